namespace Tinfall.Engine;

public sealed partial class Particles
{
    /// <summary>Each particle is one of these.</summary>
    public required Sprite[] Sprites { get; init; }

    public Ink Ink { get; init; }

    /// <summary>How many appear at once whenever it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds after which the rate stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Whether it waits for <see cref="Play"/>; otherwise it plays each time it is switched on.</summary>
    public bool Manual { get; init; }

    /// <summary>Removes the entity once it has played and no particles on or below the entity are left.</summary>
    public bool RemoveWhenDone { get; init; }

    /// <summary>The size of the box around the entity in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Seconds.</summary>
    public Interval Life { get; init; } = new(0.5f, 0.5f);

    public Interval Speed { get; init; }

    /// <summary>Degrees anticlockwise from the entity's right.</summary>
    public float Direction { get; init; }

    /// <summary>The width in degrees of the fan around the direction.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Acceleration towards the world's bottom; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow: each gets <c>speed / drag</c> far.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second. Spinning particles start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Whether each points its right along its flight, as sparks do.</summary>
    public bool Aligned { get; init; }

    /// <summary>The sprite's scale at evenly spaced moments of a life.</summary>
    public float[] Size { get; init; } = SameSize;

    /// <summary>The largest share by which a particle is smaller than <see cref="Size"/>.</summary>
    public float Vary { get; init; }

    /// <summary>The colour at evenly spaced moments of a life.</summary>
    public Rgba[] Color { get; init; } = FadeOut;
}
