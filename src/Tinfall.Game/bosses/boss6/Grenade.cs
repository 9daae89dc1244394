namespace Tinfall.Game;

/// <summary>
/// A timed grenade of the sixth boss: thrown up and back by an impulse, or sliding backwards along the floor, it
/// explodes four seconds after it leaves, whatever it has met by then.
/// </summary>
public sealed class Grenade : Component
{
    private const float Fuse = 4;

    /// <summary>The two launchers throw the same grenade.</summary>
    public static readonly string[] Members = ["granades", "granades2"];

    private Body? rb;

    public float Speed { get; init; } = 4;

    /// <summary>Where it appears, from the launch point, along its own axes.</summary>
    public Vector2 launchofset { get; init; }

    /// <summary>Whether it is thrown by an impulse, and not slid.</summary>
    public bool Throw { get; init; }

    /// <summary>The explosion.</summary>
    public Template? fxk { get; init; }

    protected override void OnSetUp()
    {
        rb = Entity.Find<Body>();
        var orientation = Entity.Orientation;
        if (Throw)
            rb?.Kick((Vector2.UnitY - orientation.Right) * Speed);
        Entity.Position += orientation.Apply(launchofset);
        StartRoutine(Explode());
    }

    protected override void OnFrame()
    {
        if (Throw)
            return;
        var along = -Entity.Orientation.Right;
        if (rb is null)
            Entity.Position += along * Speed * Clock.Delta;
        else
            rb.Velocity += along * (Speed - Vector2.Dot(rb.Velocity, along));
    }

    private IEnumerator<Wait> Explode()
    {
        yield return Wait.Seconds(Fuse);
        if (fxk is not null)
            Scene.Spawn(fxk, Position, Entity.Orientation);
        SoundManagers.PlaySound(Sounds.BombBurst);
        Entity.Remove();
    }
}
