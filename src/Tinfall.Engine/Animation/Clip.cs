namespace Tinfall.Engine;

/// <summary>A stretch of motion for an entity and the named parts below it.</summary>
public sealed class Clip : IContentValue<Clip>
{
    internal Clip() { }

    /// <summary>In the clip's own seconds, which pass <see cref="Speed"/> times as fast as the game's.</summary>
    internal float Length { get; init; }
    internal float Speed { get; init; }
    internal bool Loops { get; init; }
    internal Track[] Tracks { get; init; } = [];

    /// <summary>In order of time; each finds the <see cref="Action"/> to call for an entity.</summary>
    internal (float Time, Func<Entity, object> Find)[] Events { get; init; } = [];

    public static Clip Read(Node node, ContentLibrary content) => content.Animations.Clips[node];
}

/// <summary>One property of one part, over the time of a clip.</summary>
/// <param name="Part">The part's name, a path of names, or <c>self</c>.</param>
/// <param name="Property">Tracks of one part that agree in this share a dial.</param>
/// <param name="Connect">Makes the dial, given the part.</param>
/// <param name="ValueAt">What to turn the dial to.</param>
internal sealed record Track(
    Scalar Part,
    string Property,
    Func<Entity, Dial> Connect,
    Func<float, Setpoint> ValueAt
);

/// <summary>Numbers for a dial that glides, or a value for one that switches (none is its rest).</summary>
internal readonly record struct Setpoint(Vector4 Numbers, object? Choice = null);
