namespace Tinfall.Engine;

/// <summary>The entities in play. A run has one; loading a scene replaces what is in it.</summary>
public sealed partial class Scene
{
    private long serial;

    internal Scene(Run run)
    {
        Run = run;
        Scheduler = new Scheduler(run);
        Physics = new PhysicsWorld(this);
    }

    public Run Run { get; }
    public PhysicsWorld Physics { get; }

    /// <summary>What was loaded last.</summary>
    public SceneSource? Source { get; private set; }
    public string Name => Source?.Name ?? "";
    public IReadOnlyList<Entity> Roots => RootList;

    /// <summary>The part of the world that the camera shows.</summary>
    public Rect View => Find<Camera>()?.View ?? Camera.DefaultView;

    internal List<Entity> RootList { get; } = [];
    internal SceneIndex Index { get; } = new();
    internal Scheduler Scheduler { get; }

    /// <summary>The first component of a type, or of one member of its family, on an active entity.</summary>
    public T? Find<T>(string? member = null)
        where T : Component
    {
        foreach (var part in Index.OfType(typeof(T)))
        {
            if (IsPresent(part.Entity) && (member is null || part.Member == member))
                return (T)part;
        }
        return null;
    }

    /// <summary>A component that the scene must have.</summary>
    public T Get<T>()
        where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Every component of a type, on active and inactive entities alike.</summary>
    public Matches<T> All<T>()
        where T : Component => new(Index.OfType(typeof(T)));

    public Entity? FindTagged(string tag) => Index.Tagged(tag).Find(IsPresent);

    /// <summary>Every active entity with the tag, as it is now.</summary>
    public Entity[] AllTagged(string tag) => [.. Index.Tagged(tag).Where(IsPresent)];

    public Entity? FindNamed(string name) => Index.Named(name).Find(IsPresent);

    /// <summary>Copies a template into the world, where the template itself stands.</summary>
    public Entity Spawn(Template template, Entity? parent = null) => Wake(Build(template, parent));

    /// <summary>Copies a template to a place in the world; its creation hooks see it there.</summary>
    public Entity Spawn(
        Template template,
        Vector2 position,
        Orientation orientation = default,
        Entity? parent = null
    )
    {
        var entity = Build(template, parent);
        (entity.Position, entity.Orientation) = (position, orientation);
        return Wake(entity);
    }

    internal void Load(SceneSource source)
    {
        // Read first: a scene with a mistake in it must not cost the player the one that is running.
        var blueprints = source.Blueprints;
        while (RootList.Exists(IsLeaving))
        {
            RootList.FindAll(IsLeaving).ForEach(root => root.Remove());
            FinishRemovals();
        }
        Source = source;

        var roots = blueprints.Select(blueprint => Create(blueprint, null)).ToList();
        foreach (var (blueprint, root) in blueprints.Zip(roots))
            blueprint.SetValues(root);
        roots.ForEach(root => root.SpreadActivity());
        roots.ForEach(root => root.RefreshComponents());

        static bool IsLeaving(Entity root) => !root.OutlivesScene;
    }

    private Entity Create(Blueprint blueprint, Entity? parent)
    {
        var entity = blueprint.CreateEntity(this, parent);
        if (parent is null)
            RootList.Add(entity);
        foreach (var part in entity.Parts)
            part.Serial = serial++;
        Index.Add(entity);
        foreach (var child in blueprint.Children)
            Create(child, entity);
        return entity;
    }

    private static bool IsPresent(Entity entity) => entity.IsActive && !entity.IsRemoved;

    private static Entity Wake(Entity entity)
    {
        entity.SpreadActivity();
        entity.RefreshComponents();
        if (entity.Parent is { IsRemoved: true })
            entity.Remove();
        return entity;
    }

    private Entity Build(Template template, Entity? parent)
    {
        var entity = Create(template.Blueprint, parent);
        template.Blueprint.SetValues(entity);
        return entity;
    }
}
