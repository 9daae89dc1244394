namespace Tinfall.Game;

/// <summary>How a rain of balls is thrown up: by the shooter that throws one, and by the alien's spinning ball.</summary>
public static class BallRain
{
    /// <summary>
    /// Throws one ball up from a place on a level with the thrower, up to <paramref name="spread"/> to either side of
    /// it, at <paramref name="speed"/> and as much again to one side at the most. A ball without a body stays put.
    /// </summary>
    public static void Throw(
        Entity thrower,
        RandomSource random,
        Template ball,
        float spread,
        float speed,
        float gravity
    )
    {
        var start = thrower.Position + new Vector2(random.Between(-spread, spread), 0);
        if (thrower.Scene.Spawn(ball, start).Find<Body>() is not { } body)
            return;
        body.Velocity = new Vector2(random.Between(-1, 1), 1) * speed;
        body.GravityScale = gravity;
    }
}
