namespace Tinfall.Tests;

/// <summary>
/// Fights a boss as a player would, by keys alone: keeps a shooting distance, faces it, fires again and again,
/// jumps at it when it is high, and steps away from what it throws. It watches which states the boss goes
/// through and whether it ever leaves its arena.
/// </summary>
public sealed class BossFight(TestGame game)
{
    private bool airJumped;

    private Keyboard Keys => game.Input.Keyboard;

    /// <summary>The states of the boss's graph that it has been in.</summary>
    public HashSet<string> States { get; } = [];

    /// <summary>The same, in the order in which it entered them.</summary>
    public List<string> Path { get; } = [];

    /// <summary>Where the boss was when it was farthest outside its room; none if it never was.</summary>
    public Vector2? Strayed { get; private set; }

    /// <summary>Hearts that the hero lost, which the fight gave back at once.</summary>
    public int HeartsRefilled { get; private set; }

    /// <summary>
    /// Fights until the health is beaten or the time is up, and gives the seconds that it took. The hero's hearts
    /// are filled again whenever it is hurt, so that a long fight can be watched to its end. Whatever else is to be
    /// watched is told of every tick.
    /// </summary>
    public float Until(
        BossHealth health,
        float atMostSeconds,
        float near = 4.5f,
        float far = 9,
        Action? watch = null
    )
    {
        var room = game.Scene.Get<Room>().Bounds;
        // A room entered directly starts with fewer hearts than the kit has; that is no loss of the fight's.
        if (Health.health > 0)
            Health.health = Health.numOfHearth;
        var ticks = 0;
        for (; !health.IsDead && ticks < atMostSeconds * Clock.TicksPerSecond; ticks++)
        {
            Refill();
            var boss = health.Entity;
            if (boss.IsActive)
            {
                Watch(boss, room);
                Steer(boss.Position, near, far, ticks);
            }
            game.Tick();
            watch?.Invoke();
        }
        foreach (var key in new[] { Key.A, Key.D, Key.L, Key.Space })
            Keys.Release(key);
        return ticks * Clock.TickSeconds;
    }

    /// <summary>
    /// Fights the boss to its defeat and holds what every fight must show: it is beaten, each of the states was
    /// entered, the boss never left its room, and the fight lasted 40 to 120 seconds. Gives the seconds, after
    /// half a second more for the defeat to settle.
    /// </summary>
    public float Win(BossHealth health, IEnumerable<string> states, Action? watch = null)
    {
        var seconds = Until(health, atMostSeconds: 240, watch: watch);
        var measure = $"{seconds:0.0} s, {HeartsRefilled} hearts lost: {string.Join(" ", Path)}";
        Assert.True(health.IsDead, $"Still {health.enemyHealth} after {measure}");
        Assert.Superset(states.ToHashSet(), States);
        Assert.Null(Strayed);
        Assert.True(seconds is > 40 and < 120, measure);
        game.Wait(0.5f);
        return seconds;
    }

    /// <summary>Wins the fight, whatever states it takes, and writes how long it took and the hearts it cost.</summary>
    public BossFight Won(BossHealth health, Xunit.Abstractions.ITestOutputHelper output)
    {
        output.WriteLine($"{Win(health, states: []):0.0} s, {HeartsRefilled} hearts lost.");
        return this;
    }

    /// <summary>Lets a hero stand still and unarmed for a while, and gives the hearts that it would have lost.</summary>
    public int StandStill(float seconds)
    {
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            Refill();
            game.Tick();
        }
        Refill();
        return HeartsRefilled;
    }

    private void Watch(Entity boss, Rect room)
    {
        if (boss.Find<Animator>() is { } animator)
        {
            States.Add(animator.State);
            if (Path.Count == 0 || Path[^1] != animator.State)
                Path.Add(animator.State);
        }
        if (!room.Contains(boss.Position))
            Strayed = boss.Position;
    }

    private void Refill() => HeartsRefilled += TestGame.RefillHearts();

    private void Steer(Vector2 boss, float near, float far, int tick)
    {
        var hero = game.Hero.Position;
        var ahead = boss - hero;
        var closest = game
            .Scene.AllTagged(Tags.CannonShot)
            .FirstOrDefault(shot =>
                Math.Abs(shot.Position.X - hero.X) < 2.5f && shot.Position.Y - hero.Y is > -1.5f and < 2.5f
            );
        var threat = closest is null ? default : closest.Position - hero;
        // Something low that runs along the ground at the hero is jumped over, not fled from.
        var runner =
            closest?.Find<Body>() is { } body
            && threat.Y < 0
            && Math.Sign(body.Velocity.X) == -Math.Sign(threat.X);
        var facingRight = !game.Hero.Entity.Mirrored;
        var way =
            runner ? Math.Sign(threat.X)
            // Something right underfoot is left by backing away from the boss.
            : threat != default && Math.Abs(threat.X) < 0.3f ? -Math.Sign(ahead.X)
            : threat != default ? -Math.Sign(threat.X)
            : Math.Abs(ahead.X) < near ? -Math.Sign(ahead.X)
            : Math.Abs(ahead.X) > far || ahead.X > 0 != facingRight ? Math.Sign(ahead.X)
            : 0;
        Set(Key.D, way > 0);
        Set(Key.A, way < 0);
        // The gun stops near a boss, and starts again only at a new press.
        Set(Key.L, tick % 24 != 0);
        // It jumps at a boss overhead, and jumps again at the top of the leap if the boss is higher still.
        var high = ahead.Y is > 1.5f and < 9 && Math.Abs(ahead.X) < far;
        if (game.Hero.grounded)
            airJumped = false;
        var jumpAgain = !game.Hero.grounded && !airJumped && ahead.Y > 2.5f && game.Hero.rb.Velocity.Y < 0.5f;
        if (jumpAgain)
            airJumped = true;
        var rising = !game.Hero.grounded && game.Hero.rb.Velocity.Y > 0 && ahead.Y > 1;
        Set(
            Key.Space,
            (game.Hero.grounded && (high || threat != default) && tick % 12 < 6) || rising || jumpAgain
        );
    }

    private void Set(Key key, bool held)
    {
        if (held)
            Keys.Press(key);
        else
            Keys.Release(key);
    }
}
