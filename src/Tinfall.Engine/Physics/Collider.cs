using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Tinfall.Engine;

/// <summary>A shape that can be touched. It moves with the nearest <see cref="Engine.Body"/> on or above its entity, if any.</summary>
public abstract class Collider : Component
{
    private bool isStale;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool Trigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Friction { get; init; } = 0.4f;
    public float Bounce { get; init; }

    /// <summary>Solid only to what comes down on it from above.</summary>
    public bool OneWay { get; init; }

    /// <summary>A shot: it touches everything along its path, however thin, and hears of each contact before its target.</summary>
    public bool Projectile { get; init; }

    /// <summary>Layers that pass through this solid without noticing it, while it still hears of the collision.</summary>
    public LayerMask Yields { get; init; }

    /// <summary>Whether its contacts are also reported to its body's entity.</summary>
    public bool Relay { get; init; }

    public Body? Body { get; private set; }
    public int Layer => Entity.Layer;

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var bounds = HullCount > 0 ? HullAt(0, Entity.ToWorld).Bounds : new Rect(Position, Position);
            for (var i = 1; i < HullCount; i++)
                bounds = bounds.Union(HullAt(i, Entity.ToWorld).Bounds);
            return bounds;
        }
    }

    internal virtual int HullCount => 1;
    internal ColliderIndex.Entry? Indexed { get; set; }
    internal Solid? Solid { get; set; }
    internal HashSet<Collider>? Ignored { get; private set; }

    public bool HasTag(string tag) => Entity.HasTag(tag);

    /// <summary>Switches contacts with one other collider on or off.</summary>
    public void SetMeeting(Collider other, bool meet)
    {
        if (meet)
            Ignored?.Remove(other);
        else
            (Ignored ??= []).Add(other);
    }

    internal abstract Hull HullAt(int index, in Matrix3x2 transform);

    /// <summary>The shapes that the solver pushes other bodies out of.</summary>
    internal virtual IEnumerable<Shape> SolidShapes(Matrix3x2 transform) =>
        Enumerable.Range(0, HullCount).SelectMany(i => ShapesOf(HullAt(i, transform)));

    /// <summary>Notes that it moved or changed; the physics world catches up before its next step or query.</summary>
    internal void MarkStale()
    {
        if (isStale || !IsOn)
            return;
        isStale = true;
        Physics.AwaitRefresh(this);
    }

    internal void MarkFresh() => isStale = false;

    internal void FindBody()
    {
        Physics.Withdraw(this);
        Body = Entity.FindAbove<Body>();
        MarkStale();
    }

    protected void Reshape<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Solid?.Invalidate();
        MarkStale();
    }

    protected sealed override void OnSwitchedOn() => FindBody();

    protected sealed override void OnSwitchedOff() => Physics.Withdraw(this);

    private protected static float LargerScale(in Matrix3x2 transform) =>
        Math.Max(
            new Vector2(transform.M11, transform.M12).Length(),
            new Vector2(transform.M21, transform.M22).Length()
        );

    private static IEnumerable<Shape> ShapesOf(Hull hull)
    {
        if (hull.Count == 4)
        {
            yield return Polygon(hull[0], hull[1], hull[2], hull[3]);
            yield break;
        }
        for (var i = 0; i < hull.Count; i++)
            yield return new CircleShape(hull.Radius, 1) { Position = hull[i].ToSolver() };
        if (hull.Count == 2)
        {
            var along = (hull[1] - hull[0]).Unit();
            var side = new Vector2(along.Y, -along.X) * hull.Radius;
            yield return Polygon(hull[0] + side, hull[1] + side, hull[1] - side, hull[0] - side);
        }
    }

    private static PolygonShape Polygon(params IEnumerable<Vector2> corners) =>
        new(new Vertices(corners.Select(SolverTypes.ToSolver)), 1);
}
