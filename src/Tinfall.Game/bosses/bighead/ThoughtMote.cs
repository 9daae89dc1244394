using static Tinfall.Game.HitRule;

namespace Tinfall.Game;

/// <summary>
/// The big head's companion: a mote of its thought that drifts after the hero, slower than it runs, and turns only
/// gently. It bursts on the hero, on a blue shot or when its time is up, and the big head then makes the next.
/// </summary>
public sealed class ThoughtMote() : EnemyBulletHit([Shield, ShotDown, Hero])
{
    private Entity? hero;
    private Vector2 heading;

    public float speed { get; init; } = 2.4f;

    /// <summary>How far it may turn in a second, in degrees.</summary>
    public float turning { get; init; } = 70;

    /// <summary>Seconds that it lasts, if nothing bursts it sooner.</summary>
    public float lifetime { get; init; } = 7;

    /// <summary>Seconds in which it only swells where it was made, before it sets off.</summary>
    public float wakening { get; init; } = 0.8f;

    private double born;

    protected override void OnSetUp()
    {
        hero = Scene.FindTagged(Tags.Player);
        born = Clock.Time;
        heading = Entity.Orientation.Right;
    }

    protected override void OnFrame()
    {
        var age = Clock.Time - born;
        if (age > lifetime)
        {
            if (fxk is not null)
                Scene.Spawn(fxk, Position);
            Entity.Remove();
            return;
        }
        if (age < wakening || hero is null || hero.IsRemoved)
            return;
        var wanted = (hero.Position - Position).Unit();
        if (wanted != Vector2.Zero)
        {
            var turn = Math.Clamp(Angle(heading, wanted), -turning * Clock.Delta, turning * Clock.Delta);
            heading = Vectors.AtAngle(heading.Angle() + turn);
        }
        Position += heading * speed * Clock.Delta;
    }

    private static float Angle(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.Cross(to), Vector2.Dot(from, to)));
}
