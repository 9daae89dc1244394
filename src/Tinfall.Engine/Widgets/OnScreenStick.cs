namespace Tinfall.Engine;

/// <summary>A joystick on the screen, pushed by a finger or the mouse.</summary>
public sealed class OnScreenStick : Control
{
    private const float DeadZone = 0.12f;

    public OnScreenStick() => TakesFocus = false;

    /// <summary>How far from the centre, in pixels, it is pushed all the way.</summary>
    public float Reach { get; set; } = 56;
    public Entity? Knob { get; set; }

    /// <summary>Right and up are positive; never longer than 1.</summary>
    public Vector2 Value { get; private set; }

    internal override bool KeepsDrag => true;

    protected internal override void OnDrag(Vector2 point)
    {
        var push = Vector2.Zero.Toward((ToLocal(point) - Center) / Reach, 1);
        Value = push.Length() < DeadZone ? Vector2.Zero : push;
        Knob?.LocalPosition = push * Reach;
    }

    protected override void OnRelease()
    {
        Value = Vector2.Zero;
        Knob?.LocalPosition = Vector2.Zero;
    }
}
