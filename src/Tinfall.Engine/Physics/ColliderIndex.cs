using nkast.Aether.Physics2D.Collision;

namespace Tinfall.Engine;

/// <summary>Every collider's shapes in the world, in a tree that answers "what is near here?".</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree<Piece> tree = new();
    private readonly List<Piece> found = [];
    private readonly BroadPhaseQueryCallback collect;

    public ColliderIndex() =>
        collect = proxy =>
        {
            found.Add(tree.GetUserData(proxy));
            return true;
        };

    /// <summary>The colliders that have a body or have ever moved. Only they can begin a trigger contact.</summary>
    public List<Entry> Movers { get; } = [];

    public void Refresh(Collider collider)
    {
        var isNew = collider.Indexed is null;
        var entry = collider.Indexed ??= new Entry(collider);
        for (var i = 0; i < entry.Hulls.Length; i++)
        {
            var before = entry.Hulls[i].Bounds.Center;
            var bounds = (entry.Hulls[i] = collider.HullAt(i, collider.Entity.ToWorld)).Bounds;
            var box = new AABB(bounds.Min.ToSolver(), bounds.Max.ToSolver());
            if (isNew)
                tree.SetUserData(entry.Proxies[i] = tree.AddProxy(ref box), new Piece(entry, i));
            else
                tree.MoveProxy(entry.Proxies[i], ref box, (bounds.Center - before).ToSolver());
        }
        if (!entry.Moves && (!isNew || collider.Body is not null))
        {
            entry.Moves = true;
            Movers.Add(entry);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Indexed is not { } entry)
            return;
        foreach (var proxy in entry.Proxies)
            tree.RemoveProxy(proxy);
        if (entry.Moves)
            Movers.Remove(entry);
        collider.Indexed = null;
    }

    /// <summary>The shapes that may overlap an area. The list is reused by the next call.</summary>
    public List<Piece> Near(Rect area)
    {
        found.Clear();
        var box = new AABB(area.Min.ToSolver(), area.Max.ToSolver());
        tree.Query(collect, ref box);
        return found;
    }

    public sealed class Entry(Collider collider)
    {
        public Collider Collider { get; } = collider;
        public Hull[] Hulls { get; } = new Hull[collider.HullCount];
        public int[] Proxies { get; } = new int[collider.HullCount];
        public bool Moves { get; set; }

        /// <summary>Where it was when contacts were last looked for.</summary>
        public Vector2 LastPosition { get; set; } = collider.Position;
    }

    public readonly record struct Piece(Entry Entry, int Number)
    {
        public Collider Collider => Entry.Collider;
        public ref readonly Hull Hull => ref Entry.Hulls[Number];
    }
}
