namespace Tinfall.Engine;

/// <summary>A named thing in a scene: a place in a tree, with components that give it behaviour.</summary>
public sealed partial class Entity
{
    private readonly List<Entity> children = [];
    private readonly string[] tags;
    private string name;
    private bool active;
    private bool finished;

    internal Entity(Scene scene, Entity? parent, string name, string[] tags, bool active)
    {
        (Scene, Parent, this.name, this.tags, this.active) = (scene, parent, name, tags, active);
        parent?.children.Add(this);
    }

    public Scene Scene { get; }
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => Parts;

    public string Name
    {
        get => name;
        set
        {
            Scene.Index.Rename(this, value);
            name = value;
        }
    }

    /// <summary>Its first tag, or an empty text.</summary>
    public string Tag => tags.Length > 0 ? tags[0] : "";
    public IReadOnlyList<string> Tags => tags;

    /// <summary>The collision layer of its colliders.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch. An entity whose switch is off rests, with everything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the call of <see cref="Remove"/> on; look-ups and contacts then pass it over.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>Whether this root stays when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    internal Component[] Parts { get; set; } = [];

    public bool HasTag(string tag) => Array.IndexOf(tags, tag) >= 0;

    public bool HasAnyTag(IReadOnlySet<string> wanted)
    {
        foreach (var tag in tags)
        {
            if (wanted.Contains(tag))
                return true;
        }
        return false;
    }

    /// <summary>Its first component of a type, or of one member of that type's family.</summary>
    public T? Find<T>(string? member = null)
        where T : class
    {
        foreach (var part in Parts)
        {
            if (part is T found && (member is null || part.Member == member))
                return found;
        }
        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on it or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The entity of this name anywhere below it, active or not; its own children come first.</summary>
    public Entity? FindBelow(string name)
    {
        foreach (var child in children)
        {
            if (child.name == name)
                return child;
        }
        foreach (var child in children)
        {
            if (child.FindBelow(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>It and everything below it, parents first.</summary>
    public IEnumerable<Entity> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Moves it under another entity, or to the top, leaving it where it is in the world.</summary>
    public void SetParent(Entity? parent)
    {
        if (parent == Parent || IsRemoved)
            return;
        var (position, orientation) = (Position, Orientation);
        Detach();
        Parent = parent;
        (parent?.children ?? Scene.RootList).Add(this);
        (Position, Orientation) = (position, orientation);
        MarkMoved();
        foreach (var collider in Tree().SelectMany(entity => entity.Parts).OfType<Collider>())
            collider.FindBody();
        RefreshActivity();
        if (parent is { IsRemoved: true })
            Remove();
    }

    /// <summary>Removes it with everything below it at the end of the tick; until then its hooks still run.</summary>
    public void Remove()
    {
        if (IsRemoved)
            return;
        MarkRemoved();
        Scene.AwaitRemoval(this);
    }

    public override string ToString() => Parent is null ? name : $"{Parent}/{name}";

    /// <summary>Settles <see cref="IsActive"/> for the whole tree, so that the hooks that follow see all of it.</summary>
    internal void SpreadActivity()
    {
        var wasActive = IsActive;
        IsActive = active && !finished && Parent?.IsActive != false;
        if (wasActive && !IsActive)
            Scene.Scheduler.StopRoutines(this);
        foreach (var child in children)
            child.SpreadActivity();
    }

    internal void RefreshComponents()
    {
        foreach (var part in Parts)
            part.Refresh();
        for (var i = 0; i < children.Count; )
        {
            var child = children[i];
            child.RefreshComponents();
            // A hook may have moved the child elsewhere, and the next one up into its place.
            if (child.Parent == this)
                i++;
        }
    }

    internal void FinishRemoval()
    {
        finished = true;
        RefreshActivity();
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].FinishRemoval();
        foreach (var part in Parts)
            part.Finish();
        Scene.Index.Remove(this);
        Parent?.children.Remove(this);
    }

    private void Detach() => (Parent?.children ?? Scene.RootList).Remove(this);

    private void MarkRemoved()
    {
        IsRemoved = true;
        foreach (var child in children)
            child.MarkRemoved();
    }

    private void RefreshActivity()
    {
        SpreadActivity();
        RefreshComponents();
    }
}
