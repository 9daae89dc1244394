namespace Tinfall.Game;

/// <summary>
/// Flies to and fro along its entity's right, bobbing along its up. It turns at two coordinates of the world, so it
/// patrols only if it is turned to its <see cref="Course"/>.
/// </summary>
public sealed partial class SineBobPatrol(SineBobPatrol.Kind kind) : Component
{
    /// <param name="Course">The way in the world that its right must point. The limits lie on that axis.</param>
    /// <param name="Flips">Whether its picture, drawn facing right, turns round with it.</param>
    /// <param name="IsFixed">False if content may set the limits.</param>
    public sealed record Kind(Vector2 Course, float Lower, float Upper, bool Flips, bool IsFixed = true);

    private bool facingRight = true;
    private Vector2 pos;
    private Vector2 localScale;

    public float moveSpeed { get; init; } = 5;

    /// <summary>Of the bob, in radians a second. Flyers that share it bob in step.</summary>
    public float frequency { get; init; } = 20;
    public float magnitude { get; init; } = 0.5f;

    /// <summary>The lower limit in force: a world y if <see cref="IsVertical"/>, else a world x.</summary>
    public float leftLimit { get; init; } = kind.Lower;

    /// <summary>The upper limit in force.</summary>
    public float rightLimit { get; init; } = kind.Upper;

    /// <summary>The way in the world that its entity's right must point for it to stay within its limits.</summary>
    public Vector2 Course => kind.Course;
    public bool IsVertical => Course.Y != 0;

    protected override void OnSetUp()
    {
        (pos, localScale) = (Position, Entity.LocalScale);
        if (kind.IsFixed && (leftLimit, rightLimit) != (kind.Lower, kind.Upper))
            Log.Error($"{this} has fixed limits, {kind.Lower} to {kind.Upper}, which content cannot move.");
    }

    protected override void OnFrame()
    {
        CheckWhereToFace();
        var turn = Entity.Orientation;
        pos += turn.Right * Clock.Delta * (facingRight ? moveSpeed : -moveSpeed);
        Position = pos + turn.Up * magnitude * (float)Math.Sin(Clock.Time * frequency);
    }

    private void CheckWhereToFace()
    {
        var (along, isForward) = IsVertical ? (pos.Y, Course.Y > 0) : (pos.X, Course.X > 0);
        if (along < leftLimit)
            facingRight = isForward;
        else if (along > rightLimit)
            facingRight = !isForward;

        if (kind.Flips)
            localScale.X = MathF.CopySign(localScale.X, facingRight ? 1 : -1);
        Entity.LocalScale = localScale;
    }
}
