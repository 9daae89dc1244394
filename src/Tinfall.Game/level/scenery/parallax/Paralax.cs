namespace Tinfall.Game;

/// <summary>A background strip that trails the camera, and jumps by its own width so that it never ends.</summary>
public sealed class Paralax : Component
{
    private float length;
    private float startpos;

    public required Entity cam { get; init; }

    /// <summary>0 stays with the world, 1 with the camera.</summary>
    public float paralaxEffect { get; init; }

    protected override void OnSetUp() =>
        (startpos, length) = (Position.X, Entity.Get<Figure>().Bounds.Size.X);

    protected override void OnStep()
    {
        Position = Position with { X = startpos + cam.Position.X * paralaxEffect };
        var passed = cam.Position.X * (1 - paralaxEffect);
        if (passed > startpos + length)
            startpos += length;
        else if (passed < startpos - length)
            startpos -= length;
    }
}
