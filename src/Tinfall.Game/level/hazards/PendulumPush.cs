namespace Tinfall.Game;

/// <summary>Keeps a hinged weight swinging by topping up its speed as it climbs out of the bottom of its arc.</summary>
public sealed class PendulumPush(PendulumPush.Kind kind) : Component
{
    public sealed record Kind(bool Ticks);

    public static readonly Family<Kind> Members = new()
    {
        ["axelScript"] = new(Ticks: false),
        ["spikeball"] = new(Ticks: true),
    };

    private Body body2d = null!;
    private Hinge hinge = null!;
    private SoundSource? ticksound;

    /// <summary>How far clockwise it is pushed, as the sine of half the angle; less than 0.</summary>
    public required float leftPushRange { get; init; }

    /// <summary>How far anticlockwise it is pushed, likewise; more than 0.</summary>
    public required float rightPushRange { get; init; }

    /// <summary>Degrees a second: its speed at the start, and the least with which it leaves a push range.</summary>
    public required float velocityThreshold { get; init; }

    public void Push()
    {
        var up = Entity.Orientation.Up;
        var (lean, spin) = (MathF.Sin(MathF.Atan2(-up.X, up.Y) / 2), body2d.Spin);
        var climbs =
            (lean > 0 && lean < rightPushRange && spin > 0) || (lean < 0 && lean > leftPushRange && spin < 0);
        if (!climbs || MathF.Abs(spin) >= velocityThreshold)
            return;
        hinge.Swing(MathF.CopySign(velocityThreshold, spin));
        ticksound?.Play();
    }

    protected override void OnSetUp()
    {
        (body2d, hinge) = (Entity.Get<Body>(), Entity.Get<Hinge>());
        ticksound = kind.Ticks ? Entity.Get<SoundSource>() : null;
        hinge.Swing(velocityThreshold);
    }

    protected override void OnFrame() => Push();
}
