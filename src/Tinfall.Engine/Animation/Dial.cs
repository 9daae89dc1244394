using System.Reflection;

namespace Tinfall.Engine;

/// <summary>One animated property of one entity. It remembers its rest, and is left alone while nothing keys it.</summary>
internal abstract class Dial
{
    /// <summary>Notes where a cross-fade starts from.</summary>
    public abstract void BeginFade();

    /// <param name="target">What the clip asks for.</param>
    /// <param name="blend">How far the cross-fade has got, from 0 to 1.</param>
    public abstract void Turn(Setpoint target, float blend);

    public abstract void TurnToRest(float blend);
}

/// <summary>A dial for numbers and colours.</summary>
/// <param name="rest">The numbers that give the rest pose.</param>
/// <param name="write">Hands numbers to the entity.</param>
/// <param name="isAngle">Whether a cross-fade takes the short way round.</param>
internal sealed class GlidingDial(Vector4 rest, Action<Vector4> write, bool isAngle = false) : Dial
{
    private readonly Vector4 rest = rest;
    private Vector4 from = rest;
    private Vector4 shown = rest;

    public override void BeginFade() => from = shown;

    public override void Turn(Setpoint target, float blend)
    {
        var behind = from - target.Numbers;
        if (isAngle)
            behind.X = MathF.IEEERemainder(behind.X, 360);
        write(shown = target.Numbers + behind * (1 - blend));
    }

    public override void TurnToRest(float blend)
    {
        if (shown != rest)
            Turn(new Setpoint(rest), blend);
    }
}

/// <summary>A dial for what cannot be blended, such as switches and sprites. It writes only when its key changes.</summary>
internal sealed class SwitchingDial(object owner, PropertyInfo property) : Dial
{
    private readonly object? rest = property.GetValue(owner);
    private object? shown;

    public override void BeginFade() { }

    public override void Turn(Setpoint target, float blend)
    {
        if (ReferenceEquals(shown, target.Choice))
            return;
        shown = target.Choice;
        property.SetValue(owner, shown ?? rest);
    }

    public override void TurnToRest(float blend) => Turn(default, blend);
}
