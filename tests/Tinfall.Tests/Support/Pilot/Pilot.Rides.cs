namespace Tinfall.Tests;

// The steps that take more than keys held on the spot: ice, crushers, sand, ferries and lifts.
public sealed partial class Pilot
{
    /// <summary>How long the pilot waits at most for a flyer to ice over by itself.</summary>
    private const float IceWait = 6;

    /// <summary>
    /// Where no way leads on as the room is now, but one would over the ice of flyers that freeze: takes the way's
    /// first step if it lands on what is there now, such as a flyer iced already; else makes the step that it lands
    /// on, freezing a blood flyer with a shot of the freeze gun, or waiting for a rime moth to ice over by itself.
    /// False if no such way leads on.
    /// </summary>
    private bool StepOnIce(Func<Stand, bool> goal, Func<Vector2, bool>? touch)
    {
        var origin = View().Origin;
        var flyers = game
            .Scene.All<FreezableFlyer>()
            .Where(flyer => flyer.Entity.IsActive && !flyer.freez.Active && CanIce(flyer))
            .Select(flyer => (Flyer: flyer, Ice: Footing(Box(flyer.freez.Get<Collider>(), origin))))
            .ToList();
        if (flyers.Count == 0)
            return false;
        var iced = new Planner(
            TerrainWith(
                Obstacles.Of([.. Boxes(origin), .. flyers.Select(flyer => (flyer.Ice, false))]),
                Pads(origin)
            )
        );
        if (iced.Route(Here, goal, touch) is not [var first, ..])
            return false;
        var onto = flyers
            .Where(flyer => Obstacles.Of([(flyer.Ice, false)]).Solid.Contains((first.To.X, first.To.Y - 1)))
            .Select(flyer => flyer.Flyer)
            .FirstOrDefault();
        if (onto is null)
        {
            Remember($"{Here} to {first.To} towards ice");
            Take(first);
            return true;
        }
        Remember($"{Here}: ices {onto.Entity.Name} to step on");
        if (IsBlood(onto))
            return Shoot(onto.freezenemy, () => onto.freez.Active, Gun.Freez, must: false);
        Hold(0);
        for (var tick = 0; tick < IceWait * Clock.TicksPerSecond && !onto.freez.Active; tick++)
            Tick();
        return onto.freez.Active;
    }

    /// <summary>
    /// The part of a flyer's ice that a leap may aim for: its middle, clear of its ends, for the flyer goes on
    /// drifting while it is iced, and a hero that lands on an end of it slides off.
    /// </summary>
    private static Rect Footing(Rect ice) =>
        ice.Size.X > 1.5f
            ? new Rect(ice.Min + new Vector2(IceEnd, 0), ice.Max - new Vector2(IceEnd, 0))
            : ice;

    private const float IceEnd = 0.5f;

    /// <summary>A blood flyer ices over when the freeze gun hits it; a rime moth by itself, on its beat.</summary>
    private static bool IsBlood(FreezableFlyer flyer) =>
        flyer.Member.StartsWith("bloodfly", StringComparison.Ordinal);

    private bool CanIce(FreezableFlyer flyer) => !IsBlood(flyer) || game.Guns.Contains(Gun.Freez);

    /// <summary>
    /// Waits, before a step that passes under a crusher, until the block has struck and climbed back above the
    /// hero's head, as a player times a run under it. Once under one, it goes on.
    /// </summary>
    private void AwaitCrushers(IReadOnlyList<Vector2> path)
    {
        var origin = View().Origin;
        foreach (var crusher in game.Scene.All<Crusher>().Where(crusher => crusher.Entity.IsActive))
        {
            var kind = Crusher.Members[crusher.Member];
            var floor = crusher.Entity.Parent!.Position.Y - origin.Y;
            Rect Block() =>
                Rect.Around(
                    crusher.Entity.Get<Collider>().Bounds.Center - origin,
                    crusher.Entity.Get<Collider>().Bounds.Size
                );
            bool Under(Vector2 feet) =>
                feet.X + Hero.HalfWidth > Block().Min.X
                && feet.X - Hero.HalfWidth < Block().Max.X
                && feet.Y < floor + crusher.units;
            if (Under(game.Feet - origin) || !path.Any(Under))
                continue;
            var head = path.Where(Under).Max(feet => feet.Y) + Hero.Height + 0.3f;
            var cycle = crusher.units / kind.FallSpeed + crusher.units / kind.RiseSpeed;
            var last = Block().Min.Y;
            for (var tick = 0; tick < (2 * cycle + 1) * Clock.TicksPerSecond; tick++)
            {
                Tick();
                var now = Block().Min.Y;
                if (now > last && now >= head)
                    break;
                last = now;
            }
        }
    }

    private const float HopEvery = 0.5f;

    /// <summary>
    /// Wades through sand to the spot: towards it, hopping to keep up where it lies higher, sinking where it lies
    /// lower, until the hero stands again.
    /// </summary>
    private void Wade(Stand to)
    {
        var (terrain, origin) = (View().Planner.Terrain, View().Origin);
        var hop = (int)(HopEvery * Clock.TicksPerSecond);
        var most = (Math.Abs(to.X - Here.X) + Math.Abs(to.Y - Here.Y) + 6) * Clock.TicksPerSecond;
        var entered = false;
        var inward = to.X >= Here.X ? 1 : -1;
        for (var tick = 0; tick < most; tick++)
        {
            var feet = game.Feet - origin;
            var inSand = terrain.InSand(feet);
            entered |= inSand;
            // Out of the sand and standing, it is where the wade took it.
            if (entered && !inSand && Steady)
                break;
            // Sinking, it goes on off the rim until nothing holds it up: the corner of the ground would.
            var held = inSand && to.Y < feet.Y - 0.5f && game.Hero.Entity.Get<Body>().Velocity.Y > -0.01f;
            Hold(
                Math.Abs(to.Feet.X - feet.X) > 0.2f ? Math.Sign(to.Feet.X - feet.X)
                : held ? inward
                : 0
            );
            if (inSand && to.Y >= feet.Y - 0.5f && tick % hop == 0)
                Keys.Press(Key.Space);
            if (tick % hop == hop / 2)
                Keys.Release(Key.Space);
            Tick();
        }
        Hold(0);
        Keys.Release(Key.Space);
    }

    /// <summary>How near a deck must come to a stop to be there.</summary>
    private const float AtStop = 0.3f;

    /// <summary>
    /// Waits beside the stop for the deck, steps aboard and keeps to its middle on the way, and steps off beside the
    /// other stop as the deck comes to it.
    /// </summary>
    private void Carry(Boarding ride, Stand off)
    {
        var (carrier, origin) = (ride.Carrier, View().Origin);
        var (board, leave) = (carrier.Stops[ride.From], carrier.Stops[ride.To]);
        Hold(0);
        var round = (int)((carrier.Period + 2) * Clock.TicksPerSecond);
        for (var tick = 0; tick < round && Vector2.Distance(carrier.Now(), board) > AtStop; tick++)
            Tick();
        var aboard = false;
        for (var tick = 0; tick < round + Clock.TicksPerSecond; tick++)
        {
            var (deck, feet) = (carrier.Now(), game.Feet - origin);
            aboard |=
                game.Hero.grounded
                && Math.Abs(feet.Y - deck.Y) < 0.1f
                && Math.Abs(feet.X - deck.X) < carrier.HalfWidth;
            // Fallen off, it plans again from wherever it is.
            if (feet.Y < deck.Y - 1 && tick > Clock.TicksPerSecond / 2)
                break;
            if (aboard && Vector2.Distance(deck, leave) <= AtStop + 0.2f)
            {
                for (var step = 0; step < Clock.TicksPerSecond && Here != off; step++)
                {
                    Hold(Math.Sign(off.Feet.X - (game.Feet.X - origin.X)));
                    Tick();
                }
                break;
            }
            var ahead = deck.X - feet.X;
            Hold(Math.Abs(ahead) > 0.3f ? Math.Sign(ahead) : 0);
            // A deck that has risen above the feet is hopped onto: it carries only from above.
            var hop =
                !aboard
                && game.Hero.grounded
                && deck.Y - feet.Y > 0.05f
                && Math.Abs(ahead) < carrier.HalfWidth + 1;
            if (hop)
                Keys.Press(Key.Space);
            Tick();
            if (hop)
            {
                for (var held = 0; held < Clock.TicksPerSecond / 4; held++)
                    Tick();
                Keys.Release(Key.Space);
            }
        }
        Hold(0);
    }

    /// <summary>Steps onto the middle of the lift's deck and rides it up, until it has stopped at the top.</summary>
    private void Ride(Lift ride)
    {
        WalkTo(ride.Middle);
        var lift = game
            .Scene.All<elevation>()
            .MinBy(lift => Math.Abs(lift.Position.X - View().Origin.X - ride.Middle))!;
        for (
            var tick = 0;
            tick < (ride.Seconds + 3) * Clock.TicksPerSecond && !(Arrived(lift) && Steady);
            tick++
        )
            Tick();
        view = null;
    }
}
