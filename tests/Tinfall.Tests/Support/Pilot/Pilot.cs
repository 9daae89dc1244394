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

    /// <summary>Where a hero's shot flies, above its feet, and how far either side of that it still hits.</summary>
    private const float ShotHeight = 0.8f;
    private const float ShotRadius = 0.18f;
    private const float ShotAhead = 1.5f;

    /// <summary>How fast each gun's shot flies, as the shots' templates have it.</summary>
    private static readonly Dictionary<Gun, float> ShotSpeeds = new()
    {
        [Gun.Blue] = 50,
        [Gun.Fire] = 22,
        [Gun.Green] = 12,
        [Gun.Red] = 15,
        [Gun.Freez] = 14,
    };

    /// <summary>How near an enemy must be for the pilot to stop and shoot it, and how often it tries.</summary>
    private const float DefendReach = 6;
    private const int StandsPerFoe = 3;
    private readonly Dictionary<EnemyHealth, int> stands = [];

    private (string Scene, Planner Planner, Vector2 Origin, Obstacles Things)? view;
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
            return game.Hero.isGrabbing ? Stand.Under(feet, HeldSide(feet)) : View().Planner.Resting(feet);
        }
    }

    internal Planner PlannerForTests => View().Planner;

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
        if (Health.health > 0 && Health.health < Health.numOfHearth)
        {
            HeartsRefilled += Health.numOfHearth - Health.health;
            Health.health = Health.numOfHearth;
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

    /// <summary>
    /// The button to the next gun to try: along the row and back, since the row does not wrap, so that every gun
    /// comes in turn.
    /// </summary>
    private Key NextGunButton()
    {
        var (index, count) = (
            game.Inventory.currentWeaponIndex,
            game.Inventory.allWeaponsInPosessionInfo.Count
        );
        if (index + switchWay < 0 || index + switchWay >= count)
            switchWay = -switchWay;
        return switchWay > 0 ? Key.E : Key.Q;
    }

    private int switchWay = 1;

    /// <summary>
    /// Stands and shoots an enemy near enough to be hit from where the hero stands, as a player clears the way
    /// before going on; true if it did.
    /// </summary>
    private bool Defend()
    {
        var feet = game.Feet;
        var foe = game
            .Scene.All<EnemyHealth>()
            .Where(foe =>
                foe is not (BreakableDoor or RewardBox)
                && foe.Entity.IsActive
                && !foe.IsDead
                && Math.Abs(foe.Entity.Position.X - feet.X) is > 0.5f and < DefendReach
                && Math.Abs(foe.Entity.Position.Y - (feet.Y + ShotHeight)) < 1.2f
                && stands.GetValueOrDefault(foe) < StandsPerFoe
            )
            .MinBy(foe => Math.Abs(foe.Entity.Position.X - feet.X));
        if (foe is null)
            return false;
        stands[foe] = stands.GetValueOrDefault(foe) + 1;
        Take(Gun.Blue);
        for (var tick = 0; tick < 3 * Clock.TicksPerSecond && !foe.IsDead && foe.Entity.IsActive; tick++)
        {
            var side = Math.Sign(foe.Entity.Position.X - game.Feet.X);
            Hold(side != facing ? side : 0);
            if (tick % (int)(ShotPause * Clock.TicksPerSecond) == 0)
                Keys.Press(Key.L);
            Tick();
            Keys.Release(Key.L);
        }
        Hold(0);
        return true;
    }

    /// <summary>Whether a chest or gate is shut, shows its prompt, and the hero holds its key.</summary>
    private bool Opens(KeyChest chest) =>
        !chest.isOpen && chest.opentext.Active && game.Hero.HasKey(chest.keyID) && chest.Entity.IsActive;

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

    /// <summary>The enemy or hazard nearest the hero, for a trace to say what hurt it.</summary>
    private string NearestHarm() =>
        game
            .Scene.All<Collider>()
            .Where(collider => collider.Entity.IsActive && Layers.Harmful.Contains(collider.Layer))
            .MinBy(collider => Vector2.Distance(collider.Bounds.Center, game.Hero.Position))
            is { } harm
            ? $"{harm.Entity.Name} of {harm.Entity.FindAbove<EnemyHealth>()?.Entity.Name ?? harm.Entity.Parent?.Name}"
            : "nothing";

    private int HeldSide(Vector2 feet)
    {
        var terrain = View().Planner.Terrain;
        return terrain.Holds(feet, 1) != 0 ? 1 : terrain.Holds(feet, -1);
    }

    private bool Exhausted => game.Hero.Stamina <= 0;

    /// <summary>
    /// Looks again at the things of the room, and plans anew if any has opened, closed or come out, or if the hero
    /// has run out of stamina or found more.
    /// </summary>
    private void Look()
    {
        if (
            view is { } known
            && known.Scene == game.Scene.Name
            && (!Things(known.Origin).SameAs(known.Things) || known.Planner.Terrain.Exhausted != Exhausted)
        )
            view = null;
    }

    /// <summary>
    /// The cells that stand in the way beside the grid's. Pads, whatever its shots break and gates that it holds the
    /// key of, the pilot deals with on its own; things that move or hurt are not ground to plan on, but for lifts,
    /// which stay where they are until they are ridden.
    /// </summary>
    private Obstacles Things(Vector2 origin) => Obstacles.Of(Boxes(origin));

    private IEnumerable<(Rect Box, bool OneWay)> Boxes(Vector2 origin) =>
        game
            .Scene.All<Collider>()
            .Where(collider =>
                collider is not (GridCollider or StudCollider)
                && collider is { Enabled: true, Trigger: false, Entity.IsActive: true }
                && collider.Layer is Layers.Ground or Layers.Platform
                && !Moves(collider.Entity)
            )
            .Select(collider =>
                (
                    collider.Entity.FindAbove<FreezableFlyer>() is not null
                        ? Footing(Box(collider, origin))
                        : Box(collider, origin),
                    collider.OneWay
                )
            );

    private static Rect Box(Collider collider, Vector2 origin) =>
        Rect.Around(collider.Bounds.Center - origin, collider.Bounds.Size);

    private bool Moves(Entity thing) =>
        thing.FindAbove<BouncePad>() is not null
        || (thing.FindAbove<KeyChest>() is { } gate && game.Hero.HasKey(gate.keyID))
        || thing.FindAbove<EnemyHealth>() is not null
        || thing.FindAbove<Shuttle>() is not null
        || thing.FindAbove<pathmove>() is not null
        || thing.FindAbove<Crusher>() is not null
        || thing.FindAbove<FallingHazard>() is not null
        || thing.FindAbove<PendulumPush>() is not null;

    /// <summary>
    /// Goes where a shot flies clear to a switch of the room that is still off, and shoots it; false if there is
    /// none, or none that can be shot from anywhere the hero can go.
    /// </summary>
    private bool ShootASwitch()
    {
        foreach (var lens in game.Scene.All<TargetSwitch>().Where(lens => lens.Entity.IsActive && !lens.isOn))
        {
            if (Shoot(lens.Entity, () => lens.isOn, Gun.Blue, must: false))
            {
                // What it opens shows itself within a second or two.
                var before = Things(View().Origin);
                for (
                    var tick = 0;
                    tick < 3 * Clock.TicksPerSecond && Things(View().Origin).SameAs(before);
                    tick++
                )
                    Tick();
                return true;
            }
        }
        return false;
    }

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
    /// Goes where a shot of the gun flies clear to the thing, and shoots it until it says that it is done. Fails,
    /// naming the room and the spot, if there is no such place; or, unless it <paramref name="must"/>, says so.
    /// </summary>
    public bool Shoot(Entity thing, Func<bool> done, Gun gun, bool must = true)
    {
        var origin = View().Origin;
        var box = thing.Get<Collider>().Bounds;
        var (low, high) = (box.Min - origin, box.Max - origin);
        var middle = (low.X + high.X) / 2;
        bool InLine(Stand stand) =>
            stand.Wall == 0
            && stand.Feet.Y + ShotHeight + ShotRadius > low.Y
            && stand.Feet.Y + ShotHeight - ShotRadius < high.Y
            && Math.Abs(stand.Feet.X - middle) is > 1 and var off
            && off < Reach(gun) - 0.5f
            && ClearShot(stand.Feet.Y + ShotHeight, Ahead(stand.Feet.X, middle), middle);
        if (View().Planner.Route(Here, InLine) is null)
            return must ? throw Lost($"finds nowhere to shoot {thing.Name} from", Here) : false;
        // An enemy may knock the hero out of line: then it goes back and shoots again.
        for (var attempt = 0; attempt < Retries && !done(); attempt++)
        {
            Reach(InLine, $"a place to shoot {thing.Name} from");
            Take(gun);
            Hold(middle > game.Feet.X - origin.X ? 1 : -1);
            Tick();
            Hold(0);
            for (var tick = 0; tick < 3 * Clock.TicksPerSecond && !done(); tick++)
            {
                if (tick % (int)(ShotPause * Clock.TicksPerSecond) == 0)
                    Keys.Press(Key.L);
                Tick();
                Keys.Release(Key.L);
            }
        }
        Trace?.Invoke($"shot {thing.Name}: done {done()}, at {game.Feet - origin}, hearts {Health.health}");
        return done() || (must ? throw Lost($"cannot shoot {thing.Name} down", Here) : false);
    }

    /// <summary>Where a shot begins, fired from here towards there: a little ahead, but not past the target.</summary>
    private static float Ahead(float from, float to) =>
        from + Math.Sign(to - from) * Math.Min(ShotAhead, Math.Abs(to - from));

    /// <summary>How far a shot of the gun flies, with its range as the hero has upgraded it; it starts a little way ahead.</summary>
    private float Reach(Gun gun) =>
        game.Scene.Get<UpdateWeapon>().Live[gun, GunStat.Range] * ShotSpeeds[gun] + ShotAhead;

    /// <summary>Switches to the gun by its buttons, as a player would: the guns are in a row, which does not wrap.</summary>
    private void Take(Gun gun)
    {
        var inventory = game.Inventory;
        var wanted = inventory.allWeaponsInPosessionInfo.ToList().FindIndex(info => info.SOweapon.Gun == gun);
        for (var press = 0; press < 6 && wanted >= 0 && inventory.currentWeaponIndex != wanted; press++)
        {
            var button = wanted > inventory.currentWeaponIndex ? Key.E : Key.Q;
            Keys.Press(button);
            Tick();
            Keys.Release(button);
            Tick();
        }
    }

    private bool ClearShot(float y, float from, float to)
    {
        var terrain = View().Planner.Terrain;
        var row = (int)MathF.Floor(y);
        // Webs catch shots as well as the ground does; the cell of the target itself does not count.
        var (first, last) = ((int)MathF.Floor(Math.Min(from, to)), (int)MathF.Floor(Math.Max(from, to)));
        for (var x = first; x <= last; x++)
        {
            if (terrain.Solid(x, row) || (terrain.Webbed(x, row) && x != (int)MathF.Floor(to)))
                return false;
        }
        return true;
    }

    private (string Scene, Planner Planner, Vector2 Origin, Obstacles Things) View()
    {
        if (view is { } known && known.Scene == game.Scene.Name)
            return known;
        var map = game.Scene.All<GridMap>().First();
        var pads = Pads(map.Position);
        var things = Things(map.Position);
        view = (game.Scene.Name, new Planner(TerrainWith(things, pads)), map.Position, things);
        return view.Value;
    }

    private List<Bouncer> Pads(Vector2 origin) =>
        game
            .Scene.All<BouncePad>()
            .Where(pad => pad.Entity.IsActive)
            .Select(pad =>
            {
                var box = pad.Entity.Get<BoxCollider>();
                var middle = pad.Position + box.Offset - origin;
                return new Bouncer(Rect.Around(middle, box.Size), pad.bounce, pad.Member != "jumpGreen");
            })
            .ToList();

    private Terrain TerrainWith(Obstacles things, IReadOnlyList<Bouncer> pads)
    {
        var map = game.Scene.All<GridMap>().First();
        return new Terrain(map.Grid, pads, things, Lifts(map.Position), Carriers(map.Position))
        {
            Exhausted = Exhausted,
        };
    }

    /// <summary>The lifts of the room that have not yet been ridden to their tops.</summary>
    private List<Lift> Lifts(Vector2 origin) =>
        [
            .. game
                .Scene.All<elevation>()
                .Where(lift => lift.Entity.IsActive && !Arrived(lift))
                .Select(lift =>
                {
                    var deck = lift.Entity.FindBelow("deck")!.Get<Collider>().Bounds;
                    var (low, high) = (deck.Min - origin, deck.Max - origin);
                    var row = (int)MathF.Round(high.Y) - 1;
                    return new Lift(
                        // The columns that the deck covers by half a cell or more, as for any platform.
                        (int)MathF.Ceiling(low.X - 0.5f),
                        (int)MathF.Floor(high.X - 0.5f),
                        row,
                        row + (int)MathF.Round(lift.topPosition.Position.Y - lift.Position.Y),
                        (low.X + high.X) / 2,
                        lift.speed
                    );
                }),
        ];

    /// <summary>The ferries and trams of the room, with their stops where their decks' tops are at the middle.</summary>
    private List<Carrier> Carriers(Vector2 origin)
    {
        Carrier Of(Entity deck, IEnumerable<Vector2> stops, float speed, bool ring)
        {
            var box = deck.Get<Collider>().Bounds;
            var top = new Vector2(box.Center.X, box.Max.Y) - deck.Position;
            return new Carrier(
                [.. stops.Select(stop => stop + top - origin)],
                box.Size.X / 2,
                speed,
                ring,
                () => deck.Position + top - origin
            );
        }
        return
        [
            .. game
                .Scene.All<Shuttle>()
                .Where(ferry => ferry.Entity.IsActive && ferry.child.Find<Collider>() is not null)
                .Select(ferry => Of(ferry.child, ferry.Ends, ferry.speed, ring: false)),
            .. game
                .Scene.All<pathmove>()
                .Where(tram => tram.Entity.IsActive && tram.loop && tram.points.Length > 1)
                .Select(tram =>
                    Of(tram.Entity, tram.points.Select(point => point.Position), tram.speed, ring: true)
                ),
        ];
    }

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

    private static bool Arrived(elevation lift) =>
        Vector2.Distance(lift.Position, lift.topPosition.Position) < 0.02f;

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
