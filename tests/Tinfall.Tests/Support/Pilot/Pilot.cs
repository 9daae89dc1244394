namespace Tinfall.Tests;

/// <summary>
/// Plays the real game by keys, as a player would: it looks at the room's grid, plans a route with
/// <see cref="Planner"/>, walks and leaps along it one step at a time and plans again after each landing. It shoots
/// what stands in front of it, and never moves the hero or writes a flag. It refills the hero's hearts when they are
/// hurt and counts them in <see cref="HeartsRefilled"/>. When it cannot go on it fails, naming the room and the spot.
/// </summary>
public sealed class Pilot(TestGame game)
{
    private const float Centred = 0.06f;
    private const int Retries = 6;
    private const float ShotReach = 8;
    private const float ShotPause = 0.2f;

    private (string Scene, Planner Planner, Vector2 Origin)? view;
    private int facing = 1;
    private const int ShotsBeforeSwitching = 4;

    private float sinceShot;
    private EnemyHealth? aimedAt;
    private int shotsAt;
    private float shotsAtHealth;

    public int HeartsRefilled { get; private set; }

    private Keyboard Keys => game.Input.Keyboard;

    /// <summary>Where the hero stands or holds on, in the cells of the room's grid.</summary>
    public Stand Here
    {
        get
        {
            var feet = game.Feet - View().Origin;
            return Stand.Under(feet, game.Hero.isGrabbing ? HeldSide(feet) : 0);
        }
    }

    private bool Steady => (game.Hero.grounded || game.Hero.isGrabbing) && game.Hero.Enabled;

    /// <summary>Goes to a spot of the room that the goal accepts, or until the goal says that it is met.</summary>
    public void Reach(
        Func<Stand, bool> goal,
        string what,
        float atMostSeconds = 120,
        Func<Vector2, bool>? touch = null,
        Func<bool>? met = null
    )
    {
        var (tries, last) = (0, (Stand?)null);
        var deadline = game.Run.Clock.Tick + (long)(atMostSeconds * Clock.TicksPerSecond);
        while (true)
        {
            Settle();
            var (_, planner, _) = View();
            var here = Here;
            if (goal(here) || (met?.Invoke() ?? false))
                return;
            if (game.Run.Clock.Tick > deadline)
                throw Lost($"ran out of time on the way to {what}", here);
            tries = here == last ? tries + 1 : 0;
            if (tries > Retries)
                throw Lost($"keeps failing its step towards {what}", here);
            last = here;
            var route = planner.Route(here, goal, touch) ?? throw Lost($"finds no way to {what}", here);
            Take(route[0]);
        }
    }

    /// <summary>Goes to a thing of the room until its body touches it, in the air too, or the thing says it is done.</summary>
    public void Touch(Entity thing, Func<bool> done)
    {
        var spot = thing.Position - View().Origin;
        Reach(stand => Touches(stand.Feet, spot), thing.Name, touch: feet => Touches(feet, spot), met: done);
        for (var tick = 0; tick < Clock.TicksPerSecond && !done(); tick++)
            Tick();
    }

    private static bool Touches(Vector2 feet, Vector2 spot) =>
        Math.Abs(spot.X - feet.X) < Hero.HalfWidth + 0.4f
        && spot.Y > feet.Y - 0.4f
        && spot.Y < feet.Y + Hero.Height + 0.4f;

    /// <summary>Leaves the room by the door of this digit, and waits for the next room to begin.</summary>
    public void Leave(char door)
    {
        var scene = game.Scene.Name;
        var grid = game.Scene.All<GridMap>().First().Grid;
        var cells = grid.Blocks($"{door}").Single();
        bool Over(float x) => x > cells.Min.X + Hero.HalfWidth && x < cells.Max.X - Hero.HalfWidth;
        if (cells.Size.Y == 1)
        {
            // A door in the floor is left by falling into it, one in the roof by leaping up through it.
            var down = cells.Min.Y == 0;
            Reach(
                stand => false,
                $"door {door}",
                touch: feet => Over(feet.X) && (down ? feet.Y < -0.5f : feet.Y > grid.Height - 0.5f),
                met: () => game.Scene.Name != scene
            );
            AwaitScene(scene, door);
            return;
        }
        var origin = View().Origin;
        var heroOffset = TestGame.Content.Templates["hero"].Position;
        var arrival = Stand.Under(game.Entity($"entrance-{door}").Position - heroOffset - origin);
        var outward = MathF.Sign(game.Entity($"exit-{door}").Position.X - origin.X - arrival.Feet.X);
        Reach(stand => stand.Y == arrival.Y && Math.Abs(stand.X - arrival.X) <= 1, $"door {door}");
        var side = outward < 0 ? Key.A : Key.D;
        Keys.Press(side);
        AwaitScene(scene, door);
        Keys.Release(side);
    }

    private void AwaitScene(string scene, char door)
    {
        for (var tick = 0; game.Scene.Name == scene; tick++)
        {
            if (tick > 3 * Clock.TicksPerSecond)
                throw Lost($"cannot get out through door {door}", Here);
            Tick();
        }
        view = null;
        game.Wait(0.5f);
    }

    private void Take(Step step)
    {
        if (step.Move is not { } move)
        {
            if (step.Low)
                Keys.Press(Key.LeftCtrl);
            WalkTo(step.To.Feet.X);
            if (!View().Planner.IsLow(Here))
                Keys.Release(Key.LeftCtrl);
            return;
        }
        Keys.Release(Key.LeftCtrl);
        if (Here.Wall == 0)
            WalkTo(Here.Feet.X);
        var side = move.Dir < 0 ? Key.A : Key.D;
        var airTick = move.AirJumpAt < 0 ? -1 : (int)MathF.Round(move.AirJumpAt / Clock.TickSeconds);
        var ticks = step.Landing!.Path.Count;
        for (
            var tick = 0;
            tick < ticks + Clock.TicksPerSecond && (tick < 2 || !Steady || tick < ticks - 2);
            tick++
        )
        {
            if (move.Dir != 0 && tick * Clock.TickSeconds >= move.DirAfter)
            {
                Keys.Press(side);
                facing = move.Dir;
            }
            if (move.Jump && tick == 0)
                Keys.Press(Key.Space);
            if (move.Drop && tick == 0)
                Keys.Press(Key.S);
            if (move.Drop && tick == 2)
                Keys.Release(Key.S);
            if (tick == airTick - 1)
                Keys.Release(Key.Space);
            if (tick == airTick)
                Keys.Press(Key.Space);
            Tick();
        }
        Keys.Release(side);
        Keys.Release(Key.Space);
    }

    /// <summary>Walks until the feet are over this place of the grid, and stops.</summary>
    private void WalkTo(float x)
    {
        for (var tick = 0; tick < 10 * Clock.TicksPerSecond; tick++)
        {
            var off = x - (game.Feet.X - View().Origin.X);
            if (Math.Abs(off) <= Centred || !game.Hero.grounded)
                break;
            var side = off < 0 ? Key.A : Key.D;
            facing = off < 0 ? -1 : 1;
            Keys.Press(side);
            Tick();
            Keys.Release(side);
            if (Math.Abs(off) < Hero.Run * Clock.TickSeconds * 2)
                break;
        }
        Keys.Release(Key.A);
        Keys.Release(Key.D);
    }

    /// <summary>Waits until the hero stands and may move.</summary>
    private void Settle()
    {
        for (var tick = 0; tick < 20 * Clock.TicksPerSecond && !Steady; tick++)
            Tick();
    }

    /// <summary>One tick of the game, with the hero's hearts kept full and a shot at whatever is in front of it.</summary>
    private void Tick()
    {
        if (Health.health > 0 && Health.health < Health.numOfHearth)
        {
            HeartsRefilled += Health.numOfHearth - Health.health;
            Health.health = Health.numOfHearth;
        }
        sinceShot += Clock.TickSeconds;
        if (Keys.IsHeld(Key.L) || Keys.IsHeld(Key.E))
        {
            Keys.Release(Key.L);
            Keys.Release(Key.E);
        }
        else if (sinceShot >= ShotPause && Target() is { } target)
        {
            // A barrier that its shots leave whole wants another gun: try the next, as a player would.
            (shotsAt, shotsAtHealth) =
                target == aimedAt && target.enemyHealth >= shotsAtHealth
                    ? (shotsAt + 1, shotsAtHealth)
                    : (0, target.enemyHealth);
            aimedAt = target;
            Keys.Press(target is BreakableDoor && shotsAt >= ShotsBeforeSwitching ? Key.E : Key.L);
            if (shotsAt >= ShotsBeforeSwitching)
                shotsAt = 0;
            sinceShot = 0;
        }
        game.Tick();
    }

    /// <summary>The nearest enemy or barrier in front of the hero and within reach of its shots.</summary>
    private EnemyHealth? Target()
    {
        var hero = game.Hero.Position;
        return game
            .Scene.All<EnemyHealth>()
            .Where(foe =>
                foe.Entity.IsActive
                && !foe.IsDead
                && (foe.Entity.Position.X - hero.X) * facing is > 0 and < ShotReach
                && Math.Abs(foe.Entity.Position.Y - hero.Y) < 1.6f
            )
            .MinBy(foe => Math.Abs(foe.Entity.Position.X - hero.X));
    }

    private int HeldSide(Vector2 feet)
    {
        var terrain = View().Planner.Terrain;
        return terrain.Holds(feet, 1) != 0 ? 1 : terrain.Holds(feet, -1);
    }

    private (string Scene, Planner Planner, Vector2 Origin) View()
    {
        if (view is { } known && known.Scene == game.Scene.Name)
            return known;
        var map = game.Scene.All<GridMap>().First();
        var pads = game
            .Scene.All<BouncePad>()
            .Where(pad => pad.Entity.IsActive)
            .Select(pad =>
            {
                var box = pad.Entity.Get<BoxCollider>();
                var middle = pad.Position + box.Offset - map.Position;
                return new Bouncer(Rect.Around(middle, box.Size), pad.bounce, pad.Member != "jumpGreen");
            })
            .ToList();
        view = (game.Scene.Name, new Planner(new Terrain(map.Grid, pads)), map.Position);
        return view.Value;
    }

    private Exception Lost(string problem, Stand where) =>
        new Xunit.Sdk.XunitException($"The pilot {problem} in {game.Scene.Name} at {where}.");
}
