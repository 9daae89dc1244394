using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Tinfall.Engine;

/// <summary>
/// A scene's physics. The library's solver moves bodies and keeps solids apart; triggers and queries are
/// answered from our own index, where it makes no difference how a collider came to move.
/// </summary>
public sealed partial class PhysicsWorld
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private readonly ColliderIndex index = new();
    private readonly List<Collider> stale = [];
    private readonly ContactBook book;
    private readonly Scene scene;

    internal PhysicsWorld(Scene scene)
    {
        this.scene = scene;
        book = new ContactBook(scene.Run.Layers);
        World.ContactManager.PreSolve = Judge;
        Firmament = World.CreateBody();
    }

    /// <summary>It has no gravity of its own: each body adds its share.</summary>
    internal World World { get; } = new(SolverVector.Zero);

    /// <summary>The fixed body from which hinges hang.</summary>
    internal SolverBody Firmament { get; }

    internal void AwaitRefresh(Collider collider) => stale.Add(collider);

    internal void Withdraw(Collider collider)
    {
        index.Remove(collider);
        RemoveSolid(collider);
    }

    internal void Step(float seconds)
    {
        CatchUp();
        foreach (var body in scene.All<Body>())
        {
            if (body.IsOn)
                body.BeforeStep(seconds);
        }
        World.Step(seconds);
        foreach (var body in scene.All<Body>())
        {
            if (body.IsOn)
                body.AfterStep();
        }
        CatchUp();

        var first = World.ContactList;
        for (var contact = first.Next; contact != first; contact = contact.Next)
        {
            var (a, b) = CollidersOf(contact);
            if (contact.IsTouching && (contact.Enabled || Yield(a, b) && book.MayMeet(a, b)))
                book.Touch(a, b);
        }
        // Projectiles go first, so that each meets things in the order of its path.
        foreach (var projectiles in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var mover in index.Movers)
            {
                if (mover.Collider.Projectile == projectiles)
                    FindTriggerContacts(mover);
            }
        }
        book.Report();
    }

    private static (Collider, Collider) CollidersOf(Contact contact) =>
        ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);

    private static bool Yield(Collider a, Collider b) => a.Yields.Has(b.Layer) || b.Yields.Has(a.Layer);

    private static void RemoveSolid(Collider collider)
    {
        collider.Solid?.Remove();
        collider.Solid = null;
    }

    private static Rect BoundsOf(Fixture fixture)
    {
        var transform = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out var box, ref transform, 0);
        return new Rect(box.LowerBound.ToOurs(), box.UpperBound.ToOurs());
    }

    private void CatchUp()
    {
        foreach (var collider in stale)
        {
            collider.MarkFresh();
            if (!collider.IsOn)
                continue;
            index.Refresh(collider);
            if (collider.Trigger)
                RemoveSolid(collider);
            else
                (collider.Solid ??= new Solid(collider, World)).Refresh();
        }
        stale.Clear();
    }

    // Layers are judged here and not in the library's filter, so that a switch reaches contacts that already exist.
    private void Judge(Contact contact, ref Manifold previous)
    {
        var (a, b) = CollidersOf(contact);
        contact.GetWorldManifold(out var normal, out _);
        contact.Enabled =
            book.MayMeet(a, b)
            && !Yield(a, b)
            && SurfaceRules.Blocks(
                a,
                BoundsOf(contact.FixtureA),
                b,
                BoundsOf(contact.FixtureB),
                normal.ToOurs()
            );
    }

    private void FindTriggerContacts(ColliderIndex.Entry mover)
    {
        var collider = mover.Collider;
        var back = collider.Projectile ? mover.LastPosition - collider.Position : Vector2.Zero;
        mover.LastPosition = collider.Position;
        foreach (ref readonly var hull in mover.Hulls.AsSpan())
        {
            // A projectile is tested at places along its path that lie no further apart than it is thick.
            var thickness = Math.Max(0.05f, Math.Min(hull.Bounds.Size.X, hull.Bounds.Size.Y));
            var places = (int)MathF.Ceiling(back.Length() / thickness);
            for (var place = places - 1; place > 0; place--)
                FindTriggerContacts(collider, hull.Moved(back * place / places));
            FindTriggerContacts(collider, hull);
        }
    }

    private void FindTriggerContacts(Collider collider, in Hull hull)
    {
        foreach (var piece in index.Near(hull.Bounds))
        {
            var other = piece.Collider;
            var together =
                other.Entity == collider.Entity || other.Body is not null && other.Body == collider.Body;
            if (
                (collider.Trigger || other.Trigger)
                && !together
                && book.MayMeet(collider, other)
                && hull.Overlaps(piece.Hull)
            )
                book.Touch(collider, other);
        }
    }
}
