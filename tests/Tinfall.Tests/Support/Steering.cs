namespace Tinfall.Tests;

/// <summary>Plays by key presses alone, steering by where the hero is. Each move ends with it standing.</summary>
public sealed class Steering(TestGame game)
{
    private const float Near = 0.2f;

    private Keyboard Keys => game.Input.Keyboard;

    /// <summary>Runs there, and off any ledge on the way.</summary>
    public Steering Run(float x) => Go(x, jumps: 0);

    public Steering Jump(float x) => Go(x, jumps: 1);

    /// <summary>Jumps, and again at the top.</summary>
    public Steering AirJump(float x) => Go(x, jumps: 2);

    public Steering Drop()
    {
        game.Hold(Key.S, seconds: 0.3f);
        return Run(game.Feet.X);
    }

    /// <summary>Stands and fires whenever the thing with this tag is ahead and in range, until it is gone.</summary>
    public Steering Shoot(string tag, float range = 6.5f)
    {
        var target = game.Scene.All<EnemyHealth>().Single(health => health.Entity.HasTag(tag));
        game.WaitUntil(
            () =>
            {
                Set(Key.L, Math.Abs(target.Position.X - game.Feet.X) < range);
                return target.IsDead;
            },
            atMostSeconds: 30
        );
        Keys.Release(Key.L);
        return this;
    }

    /// <summary>Holds a direction until a door has led to this room.</summary>
    public Steering Leave(Key direction, string room)
    {
        Keys.Press(direction);
        game.WaitUntil(() => game.Scene.Name == room);
        Keys.Release(direction);
        game.Wait(0.2f);
        return this;
    }

    private Steering Go(float x, int jumps)
    {
        for (var jump = 0; jump < jumps; jump++)
        {
            Keys.Press(Key.Space);
            game.Tick(2);
            game.WaitUntil(() => (Steer(x), game.Hero.rb.Velocity.Y) is (_, <= 0));
            Keys.Release(Key.Space);
            game.Tick();
        }
        game.WaitUntil(() => Steer(x) && game.Hero.grounded);
        game.Wait(0.1f);
        return this;
    }

    /// <summary>Holds the key that leads there, and tells whether the hero has arrived.</summary>
    private bool Steer(float x)
    {
        var way = x - game.Feet.X;
        Set(Key.D, way > Near);
        Set(Key.A, way < -Near);
        return Math.Abs(way) <= Near;
    }

    private void Set(Key key, bool held)
    {
        if (held)
            Keys.Press(key);
        else
            Keys.Release(key);
    }
}
