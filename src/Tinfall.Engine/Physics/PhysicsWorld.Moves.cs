namespace Tinfall.Engine;

// The solver only sorts out where a body has been put, and may do so on the far side of a wall.
public sealed partial class PhysicsWorld
{
    /// <summary>The gap that the solver keeps between solids at rest.</summary>
    private const float Skin = 0.015f;

    /// <summary>
    /// As much of a move as a collider can make before a solid stops it, each axis by itself, so that it slides
    /// along walls. Shapes count as their bounds; one-way tops and <paramref name="except"/> stop nothing.
    /// </summary>
    public Vector2 FreeMove(Collider mover, Vector2 move, Collider except)
    {
        var box = mover.Bounds;
        var near = Near(box.Union(box.Moved(move)).Grown(Skin));
        for (var axis = 0; axis < 2; axis++)
        {
            foreach (var piece in near)
            {
                if (piece.Collider != except && Stops(piece.Collider, mover))
                    move[axis] = CutShort(box, move[axis], axis, piece.Hull.Bounds);
            }
            box = box.Moved(move with { Y = 0 });
        }
        return move;
    }

    private static float CutShort(Rect box, float step, int axis, Rect solid)
    {
        var shared = Vector2.Min(box.Max, solid.Max) - Vector2.Max(box.Min, solid.Min);
        var isAhead = (solid.Center[axis] - box.Center[axis]) * step > 0;
        if (!isAhead || shared[1 - axis] < SurfaceRules.Graze)
            return step;
        var room = Math.Max(0, -shared[axis] - Skin);
        return Math.Clamp(step, -room, room);
    }

    private bool Stops(Collider solid, Collider mover) =>
        solid is { Trigger: false, OneWay: false }
        && solid.Body != mover.Body
        && book.MayMeet(solid, mover)
        && !Yield(solid, mover);
}
