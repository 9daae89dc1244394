namespace Tinfall.Bench;

/// <summary>
/// Plays a scene the way the budgets are measured: every gun found and improved, the hero turned towards the
/// nearest enemy and firing without pause, a jump now and then, the guns taken in turn, and the hearts filled
/// again so that nothing ends the play.
/// </summary>
internal sealed class Gunner
{
    private const int TicksPerGun = 5 * Clock.TicksPerSecond;
    private readonly Run run;
    private int ticks;

    private Gunner(Run run) => this.run = run;

    private Keyboard Keys => run.Input.Keyboard;

    public Run Run => run;

    public Scene Scene => run.Scene;

    private static readonly string[] ShotTags =
    [
        Tags.BlueShot,
        Tags.FireShot,
        Tags.GreenShot,
        Tags.RedShot,
        Tags.FreezeShot,
    ];

    private int shotsSeen;
    private int looks;

    /// <summary>How many of the hero's shots were in the air, on average, once a second.</summary>
    public double ShotsInTheAir => looks == 0 ? 0 : (double)shotsSeen / looks;

    /// <summary>A run holding everything the boss rush is fought with, not yet in a scene.</summary>
    public static Run Armed(ContentLibrary content, int seed = 1)
    {
        var run = new Run(content, seed);
        NewGameReset.ApplyPastOpening();
        var store = run.Store;
        foreach (var gun in Enum.GetValues<Gun>())
            store.SetInt(SavedKeys.Found(gun), 1);
        store.SetInt(SavedKeys.CanShoot, 1);
        store.SetInt(SavedKeys.CurrentWeapon, 0);
        store.SetInt(SavedKeys.HeartContainers, 10);
        store.SetInt(SavedKeys.CarriedHealth, 10);
        foreach (var upgrade in Upgrade.Table.Values)
            store.SetFloat(upgrade.Key, upgrade.Start + upgrade.Steps / 2 * upgrade.Step);
        return run;
    }

    /// <summary>Enters a scene with the hero at the keys.</summary>
    public static Gunner In(Run run, SceneSource scene)
    {
        run.Input.ReleaseAll();
        run.Enter(scene);
        return new Gunner(run);
    }

    /// <summary>Presses the keys for this tick and plays it.</summary>
    public void Tick()
    {
        Aim();
        run.Tick();
        if (++ticks % Clock.TicksPerSecond == 0)
        {
            looks++;
            foreach (var tag in ShotTags)
                shotsSeen += run.Scene.AllTagged(tag).Length;
        }
    }

    private void Aim()
    {
        if (Health.health is > 0 and var hearts && hearts < Health.numOfHearth)
            Health.health = Health.numOfHearth;
        if (run.Scene.Find<Controler>() is not { } hero)
            return;

        // The gun stops now and then and starts again at the next press, as a player's thumb does.
        Set(Key.L, ticks % 24 != 0);
        Set(Key.Space, ticks % 180 < 20);
        Set(Key.E, ticks % TicksPerGun == TicksPerGun - 1);
        var target = Nearest(hero.Position);
        var facingRight = !hero.Entity.Mirrored;
        var behind = target is { } at && at.X > hero.Position.X != facingRight;
        Set(Key.D, behind && facingRight == false);
        Set(Key.A, behind && facingRight);
    }

    private Vector2? Nearest(Vector2 from)
    {
        Vector2? nearest = null;
        foreach (var entity in run.Scene.Roots)
        {
            if (entity.IsActive && entity.Layer == Layers.Enemy)
            {
                if (
                    nearest is null
                    || Vector2.DistanceSquared(entity.Position, from)
                        < Vector2.DistanceSquared(nearest.Value, from)
                )
                    nearest = entity.Position;
            }
        }
        return nearest;
    }

    private void Set(Key key, bool down)
    {
        if (down != Keys.IsHeld(key))
        {
            if (down)
                Keys.Press(key);
            else
                Keys.Release(key);
        }
    }
}
