/*
 * Makes the dials through which a clip's tracks reach an entity. Each method takes the value found
 * at the time of the call as the rest pose, so it has to run before anything animates that
 * property; Puppet keeps one dial for each part and property and reuses it. Position, angle and
 * scale are keyed relative to that rest, while colours and component properties are keyed
 * outright.
 */
using System.Reflection;

namespace Tinfall.Engine;

/// <summary>The ways of connecting a dial to an entity.</summary>
internal static class Dials
{
    /// <summary>
    /// The keyed number is an offset: a part resting at 5 with a key of 2 stands at 7. The other
    /// axis is read anew at each write, so that the X and Y dials can move one part together.
    /// </summary>
    public static Dial X(Entity part)
    {
        var rest = part.LocalPosition.X;
        return new GlidingDial(
            default,
            by => part.LocalPosition = part.LocalPosition with { X = rest + by.X }
        );
    }

    public static Dial Y(Entity part)
    {
        var rest = part.LocalPosition.Y;
        return new GlidingDial(
            default,
            by => part.LocalPosition = part.LocalPosition with { Y = rest + by.X }
        );
    }

    /// <summary>
    /// A cross-fade from 350 to 10 starts at -10, and so turns 20 degrees instead of 340.
    /// </summary>
    public static Dial Angle(Entity part)
    {
        var rest = part.LocalAngle;
        return new GlidingDial(default, by => part.LocalAngle = rest + by.X, isAngle: true);
    }

    /// <summary>
    /// The keyed number is a factor, so a part mirrored by a scale of -1 stays mirrored: a key of
    /// 1.2 gives -1.2.
    /// </summary>
    public static Dial ScaleX(Entity part)
    {
        var rest = part.LocalScale.X;
        return new GlidingDial(Vector4.One, by => part.LocalScale = part.LocalScale with { X = rest * by.X });
    }

    public static Dial ScaleY(Entity part)
    {
        var rest = part.LocalScale.Y;
        return new GlidingDial(Vector4.One, by => part.LocalScale = part.LocalScale with { Y = rest * by.X });
    }

    public static Dial Alpha(Entity part) =>
        new GlidingDial(new Vector4(part.Tint.A), to => part.Tint = part.Tint with { A = to.X });

    /// <summary>
    /// Alpha is left as it is on the part, since it has a dial of its own.
    /// </summary>
    public static Dial Tint(Entity part) =>
        new GlidingDial(Numbers(part.Tint), to => part.Tint = new Rgba(to.X, to.Y, to.Z, part.Tint.A));

    /// <summary>
    /// TrackReader asks this too when it chooses between numbers and choices. The two must agree,
    /// as a gliding dial reads only a setpoint's numbers and a switching one only its choice.
    /// </summary>
    public static bool Glides(PropertyInfo property) =>
        property.PropertyType == typeof(float) || property.PropertyType == typeof(Rgba);

    /// <summary>
    /// The type of the value is not enough to go by: a nullable float that holds a number also
    /// arrives as a float, yet its setter does not fit the delegate.
    /// </summary>
    public static Dial Property(object owner, PropertyInfo property)
    {
        switch (property.GetValue(owner))
        {
            case float number when Glides(property):
                var setNumber = property.SetMethod!.CreateDelegate<Action<float>>(owner);
                return new GlidingDial(new Vector4(number), to => setNumber(to.X));
            case Rgba color when Glides(property):
                var setColor = property.SetMethod!.CreateDelegate<Action<Rgba>>(owner);
                return new GlidingDial(Numbers(color), to => setColor(new Rgba(to.X, to.Y, to.Z, to.W)));
            default:
                return new SwitchingDial(owner, property);
        }
    }

    public static Vector4 Numbers(Rgba color) => new(color.R, color.G, color.B, color.A);
}
