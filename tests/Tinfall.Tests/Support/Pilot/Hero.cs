namespace Tinfall.Tests;

/// <summary>The hero's measures, as its controller and body have them.</summary>
public static class Hero
{
    public const float HalfWidth = 0.4f;

    // The box is 1.7 high (crouched 0.9) and floats a little above the feet, and the physics keeps a thin skin round it.
    public const float Height = 1.741f;
    public const float Run = 7;
    public const float Crawl = 3;
    public const float LowHeight = 0.94f;
    public const float JumpSpeed = 15;
    public const float LowJumpSpeed = 10;
    public const float Gravity = 9.81f * 3;
    public const float JumpCut = 0.6f;
    public const float Skin = 0.01f;

    /// <summary>How far the body must reach over a floor to stand on it.</summary>
    public const float Footing = 0.1f;

    // The probe that takes hold of walls: ahead of the body's middle and a little above it.
    public const float ProbeAhead = 0.2f;
    public const float ProbeHeight = 0.95f;
    public const float ProbeRadius = 0.3f;
}
