namespace Tinfall.Game;

/// <summary>
/// One of the tree's attacks. From the moment it is shown, it throws its shot a few times: lobbed to land by the
/// hero, raised from the floor under the hero, or left to fly by itself from its own spot. Hiding it stops it.
/// </summary>
public sealed class TreeVolley : Component
{
    public required Template shot { get; init; }

    /// <summary>Seconds before the first throw, and between throws.</summary>
    public float first { get; init; }
    public float every { get; init; } = 1;
    public int count { get; init; } = 1;

    /// <summary>Seconds that a lobbed shot takes to land by the hero; 0 leaves its flight to the shot.</summary>
    public float lob { get; init; }

    /// <summary>How far round the hero lobbed shots may land, in units.</summary>
    public float spread { get; init; }

    /// <summary>Whether each shot rises at the hero's place along the floor that this stands on.</summary>
    public bool underHero { get; init; }

    public string? sound { get; init; }

    protected override void OnSwitchedOn() => StartRoutine(Throw());

    private IEnumerator<Wait> Throw()
    {
        yield return Wait.Seconds(first);
        for (var i = 0; i < count; i++)
        {
            ThrowOne();
            yield return Wait.Seconds(every);
        }
    }

    private void ThrowOne()
    {
        var hero = Scene.FindTagged(Tags.Player);
        if (sound is not null)
            SoundManagers.PlaySound(sound);
        if (underHero)
        {
            Scene.Spawn(shot, new Vector2(hero?.Position.X ?? Position.X, Position.Y));
            return;
        }
        var thrown = Scene.Spawn(shot, Position, Entity.Orientation);
        if (lob <= 0 || hero is null || thrown.Find<Body>() is not { } body)
            return;
        var target = hero.Position + new Vector2(Random.Between(-spread, spread), -0.5f);
        var fall = PhysicsWorld.Gravity * body.GravityScale;
        body.Velocity = (target - Position) / lob - 0.5f * fall * lob;
    }
}
