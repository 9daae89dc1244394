namespace Tinfall.Engine;

/// <summary>The three moments that an action reports.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}

/// <summary>One moment of an action, with its value then and the device that drove it.</summary>
public readonly record struct ActionEvent(ActionPhase Phase, Vector2 Vector, InputDevice Device)
{
    public float Value => Vector.X;
}
