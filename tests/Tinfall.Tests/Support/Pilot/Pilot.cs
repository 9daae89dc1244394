namespace Tinfall.Tests;

/// <summary>
/// Plays the real game by keys, as a player would: it looks at the room's grid, plans a route with
/// <see cref="Planner"/>, walks and leaps along it one step at a time and plans again after each landing. It shoots
/// what stands in front of it, and never moves the hero or writes a flag. It refills the hero's hearts when they are
/// hurt and counts them in <see cref="HeartsRefilled"/>. When it cannot go on it fails, naming the room and the spot.
/// </summary>
public sealed partial class Pilot(TestGame game)
{
    private const float Centred = 0.06f;
    private const int Retries = 6;

    private int facing = 1;

    public int HeartsRefilled { get; private set; }

    private Keyboard Keys => game.Input.Keyboard;

    /// <summary>Where the hero stands or holds on, in the cells of the room's grid.</summary>
    public Stand Here
    {
        get
        {
            var feet = game.Feet - View().Origin;
            return game.Hero.isGrabbing ? Stand.Under(feet, HeldSide(feet)) : View().Planner.Resting(feet);
        }
    }

    /// <summary>
    /// Whether the hero stands or holds on and may move. Its ground probe reaches a little below its feet, so a
    /// hero that is still falling onto the ground does not count as standing yet.
    /// </summary>
    private bool Steady =>
        game.Scene.Find<Controler>() is { Enabled: true } hero
        && (hero.isGrabbing || (hero.grounded && hero.Entity.Get<Body>().Velocity.Y > -1));

    /// <summary>Goes to a spot of the room that the goal accepts, or until the goal says that it is met.</summary>
    public void Reach(
        Func<Stand, bool> goal,
        string what,
        float atMostSeconds = 120,
        Func<Vector2, bool>? touch = null,
        Func<bool>? met = null
    )
    {
        var (tries, last, scene) = (0, (Stand?)null, game.Scene.Name);
        var deadline = game.Run.Clock.Tick + (long)(atMostSeconds * Clock.TicksPerSecond);
        while (true)
        {
            Settle();
            // Thrown or fallen out of the room, it has nothing more to go for here.
            if (game.Scene.Name != scene)
                return;
            Look();
            var planner = View().Planner;
            var here = Here;
            if (goal(here) || (met?.Invoke() ?? false))
                return;
            if (game.Run.Clock.Tick > deadline)
                throw Lost($"ran out of time on the way to {what}", here);
            if (Defend())
                continue;
            tries = here == last ? tries + 1 : 0;
            if (tries > Retries)
                throw Lost($"keeps failing its step towards {what}", here);
            last = here;
            if (planner.Route(here, goal, touch) is { } route)
            {
                Remember(
                    $"{here} to {route[0].To}{(route[0].Move is { } move ? $" by {move}" : route[0].Ride is not null ? " on a lift" : route[0].Carry is not null ? " on a ferry" : route[0].Wade ? " through sand" : "")}"
                );
                Take(route[0]);
            }
            else if (!ShootASwitch() && !StepOnIce(goal, touch))
                throw Lost($"finds no way to {what}", here);
        }
    }

    /// <summary>Whether the hero can get from where it stands to touch the thing, as the room is now.</summary>
    public bool CanTouch(Entity thing)
    {
        var spot = thing.Position - View().Origin;
        return View().Planner.Route(Here, stand => Touches(stand.Feet, spot), feet => Touches(feet, spot))
            is not null;
    }

    /// <summary>Goes to a thing of the room until its body touches it, in the air too, or the thing says it is done.</summary>
    public void Touch(Entity thing, Func<bool> done)
    {
        var spot = thing.Position - View().Origin;
        Reach(stand => Touches(stand.Feet, spot), thing.Name, touch: feet => Touches(feet, spot), met: done);
        // The spot is reached when its middle is; the hero may stand to one side of it.
        if (!done() && game.Hero.grounded)
            WalkTo(Math.Clamp(spot.X, Here.X + Hero.HalfWidth, Here.X + 1 - Hero.HalfWidth));
        for (var tick = 0; tick < Clock.TicksPerSecond && !done(); tick++)
            Tick();
    }

    private static bool Touches(Vector2 feet, Vector2 spot) =>
        Math.Abs(spot.X - feet.X) < Hero.HalfWidth + 0.4f
        && spot.Y > feet.Y - 0.4f
        && spot.Y < feet.Y + Hero.Height + 0.4f;

    /// <summary>Lets the game run until it says so, or for so long at most, with hearts kept and shots fired.</summary>
    public void Wait(float atMostSeconds, Func<bool> until)
    {
        for (var tick = 0; tick < atMostSeconds * Clock.TicksPerSecond && !until(); tick++)
            Tick();
    }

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

    /// <summary>Hears of each step as it is taken, with where the hero's feet are, for finding out why one fails.</summary>
    public Action<string>? Trace { get; init; }

    private void Take(Step step)
    {
        Trace?.Invoke(
            $"at {game.Feet - View().Origin} hearts {Health.health}: to {step.To} {step.Move}{(step.Ride is null ? "" : "riding")}"
        );
        if (step.Ride is { } ride)
        {
            Ride(ride);
            return;
        }
        if (step.Carry is { } carry)
        {
            Carry(carry, step.To);
            return;
        }
        if (step.Wade)
        {
            Wade(step.To);
            return;
        }
        if (step.Move is not { } move)
        {
            AwaitCrushers([Here.Feet, step.To.Feet]);
            if (step.Low)
                Keys.Press(Key.LeftCtrl);
            WalkTo(step.To.Feet.X);
            if (!View().Planner.IsLow(Here))
                Keys.Release(Key.LeftCtrl);
            return;
        }
        if (!move.Low)
            Keys.Release(Key.LeftCtrl);
        if (Here.Wall == 0)
            WalkTo(Here.Feet.X);
        AwaitCrushers(step.Landing!.Path);
        if (move.Low && !Keys.IsHeld(Key.LeftCtrl))
        {
            // Crouched first, so that the jump is the low one.
            Keys.Press(Key.LeftCtrl);
            for (var tick = 0; tick < 3; tick++)
                Tick();
        }
        var airTick = move.AirJumpTick;
        var ticks = step.Landing!.Path.Count;
        var scene = game.Scene.Name;
        for (
            var tick = 0;
            tick < ticks + Clock.TicksPerSecond && (tick < 2 || !Steady || tick < ticks - 2);
            tick++
        )
        {
            // Out through a door, or through a portal out of play, the leap is over.
            if (game.Scene.Name != scene)
                break;
            Hold(move.DirAt(tick));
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
        Hold(0);
        Keys.Release(Key.Space);
        if (move.Low && !View().Planner.IsLow(Here))
            Keys.Release(Key.LeftCtrl);
    }

    /// <summary>Holds the key of this way, and lets go of the other.</summary>
    private void Hold(int dir)
    {
        (dir < 0 ? (Action<Key>)Keys.Press : Keys.Release)(Key.A);
        (dir > 0 ? (Action<Key>)Keys.Press : Keys.Release)(Key.D);
        if (dir != 0)
            facing = dir;
    }

    /// <summary>
    /// Walks until the feet are over this place of the grid, and stops. The run lags the keys by two frames, so it
    /// counts the steps still to come from the keys it has already pressed.
    /// </summary>
    private void WalkTo(float x)
    {
        var coming = new Queue<float>([0, 0]);
        for (var tick = 0; tick < 10 * Clock.TicksPerSecond && game.Hero.grounded; tick++)
        {
            var step = StepSpeed() * Clock.TickSeconds;
            var off = x - (game.Feet.X - View().Origin.X) - coming.Sum();
            var dir = Math.Abs(off) > Math.Max(step / 2, Centred / 2) ? Math.Sign(off) : 0;
            if (dir == 0 && coming.All(pending => pending == 0))
                break;
            Hold(dir);
            coming.Enqueue(dir * step);
            Tick();
            coming.Dequeue();
        }
        Hold(0);
    }

    private float StepSpeed()
    {
        var terrain = View().Planner.Terrain;
        var speed = terrain.Speed(game.Feet - View().Origin);
        return Keys.IsHeld(Key.LeftCtrl) || View().Planner.IsLow(Here) ? Math.Min(speed, Hero.Crawl) : speed;
    }

    /// <summary>Waits until the hero stands and may move.</summary>
    private void Settle()
    {
        for (
            var tick = 0;
            tick < 20 * Clock.TicksPerSecond && !Steady && game.Scene.Find<Controler>() is not null;
            tick++
        )
            Tick();
    }

    /// <summary>One tick of the game, with the hero's hearts kept full and a shot at whatever is in front of it.</summary>
    private void Tick()
    {
        // Out of play, as after the last portal of the boss rush, there is nothing to keep or shoot.
        if (game.Scene.Find<Controler>() is null)
        {
            game.Tick();
            return;
        }
        if (TestGame.RefillHearts() is > 0 and var lost)
        {
            HeartsRefilled += lost;
            if (Trace is not null)
                Trace($"hurt at {game.Feet - View().Origin} near {NearestHarm()}");
        }
        sinceShot += Clock.TickSeconds;
        if (Keys.IsHeld(Key.R))
            Keys.Release(Key.R);
        else if (game.Scene.All<KeyChest>().Any(Opens))
            Keys.Press(Key.R);
        if (Keys.IsHeld(Key.L) || Keys.IsHeld(Key.E) || Keys.IsHeld(Key.Q))
        {
            Keys.Release(Key.L);
            Keys.Release(Key.E);
            Keys.Release(Key.Q);
        }
        else if (sinceShot >= ShotPause && Target() is { } target)
        {
            // A barrier that its shots leave whole wants another gun: try the next, as a player would.
            (shotsAt, shotsAtHealth) =
                target == aimedAt && target.enemyHealth >= shotsAtHealth
                    ? (shotsAt + 1, shotsAtHealth)
                    : (0, target.enemyHealth);
            aimedAt = target;
            Keys.Press(target is BreakableDoor && shotsAt >= ShotsBeforeSwitching ? NextGunButton() : Key.L);
            if (shotsAt >= ShotsBeforeSwitching)
                shotsAt = 0;
            sinceShot = 0;
        }
        game.Tick();
    }

    /// <summary>Whether a chest or gate is shut, shows its prompt, and the hero holds its key.</summary>
    private bool Opens(KeyChest chest) =>
        !chest.isOpen && chest.opentext.Active && game.Hero.HasKey(chest.keyID) && chest.Entity.IsActive;

    /// <summary>The enemy or hazard nearest the hero, for a trace to say what hurt it.</summary>
    private string NearestHarm() =>
        game
            .Scene.All<Collider>()
            .Where(collider => collider.Entity.IsActive && Layers.Harmful.Contains(collider.Layer))
            .MinBy(collider => Vector2.Distance(collider.Bounds.Center, game.Hero.Position))
            is { } harm
            ? $"{harm.Entity.Name} of {harm.Entity.FindAbove<EnemyHealth>()?.Entity.Name ?? harm.Entity.Parent?.Name}"
            : "nothing";

    private readonly Queue<string> lately = [];

    /// <summary>Keeps the last few steps, for a failure to tell how the hero came to where it is.</summary>
    private void Remember(string step)
    {
        lately.Enqueue(step);
        if (lately.Count > 6)
            lately.Dequeue();
    }

    private Exception Lost(string problem, Stand where) =>
        new Xunit.Sdk.XunitException(
            $"The pilot {problem} in {game.Scene.Name} at {where}. Its last steps: {string.Join("; ", lately)}."
        );
}
