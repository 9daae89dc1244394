namespace Tinfall.Tests;

// How the pilot shoots: at what stands in front of it, at an enemy near, and at what it must bring down.
public sealed partial class Pilot
{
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

    private const int ShotsBeforeSwitching = 4;

    private float sinceShot;
    private EnemyHealth? aimedAt;
    private int shotsAt;
    private float shotsAtHealth;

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
}
