/*
 * Holds one entity's description as a tree and turns it into live objects in two passes.
 * CreateEntity makes a single entity with its components, whose settings are still to come, and
 * leaves the child blueprints to its caller. SetValues then walks the blueprint and entity trees
 * side by side, pairing components and children by index, so both must have the same order and
 * count. Outline lists the same tree as paths without building anything.
 */
namespace Tinfall.Engine;

/// <summary>An entity as content describes it, checked and ready to be built any number of times.</summary>
internal sealed record Blueprint(string Name, string[] Tags, Blueprint.Part[] Parts, Blueprint[] Children)
{
    public bool Active { get; init; }
    public int Layer { get; init; }
    public Vector2 Position { get; init; }
    public float Angle { get; init; }
    public Vector2 Scale { get; init; }
    public bool Mirrored { get; init; }
    public int Depth { get; init; }
    public Rgba Tint { get; init; }
    public bool Hidden { get; init; }

    public Entity CreateEntity(Scene scene, Entity? parent)
    {
        var entity = new Entity(scene, parent, Name, Tags, Active)
        {
            Layer = Layer,
            LocalPosition = Position,
            LocalAngle = Angle,
            LocalScale = Scale,
            Mirrored = Mirrored,
            Depth = Depth,
            Tint = Tint,
            Hidden = Hidden,
            Parts = Parts.Length == 0 ? [] : new Component[Parts.Length],
        };
        for (var i = 0; i < Parts.Length; i++)
        {
            var component = entity.Parts[i] = Parts[i].Type.Create();
            (component.Entity, component.Label) = (entity, Parts[i].Label);
        }
        return entity;
    }

    /// <summary>Comes after the whole tree is built, because values may name other entities.</summary>
    public void SetValues(Entity entity)
    {
        for (var i = 0; i < Parts.Length; i++)
        {
            foreach (var setting in Parts[i].Settings)
                setting.Apply(entity.Parts[i], entity);
        }
        for (var i = 0; i < Children.Length; i++)
            Children[i].SetValues(entity.Children[i]);
    }

    /// <summary>
    /// The path grows by a name at each level and parents come first: A with a child B gives "A",
    /// then "A/B".
    /// </summary>
    public IEnumerable<EntityOutline> Outline(string above = "") =>
        Children
            .SelectMany(child => child.Outline($"{above}{Name}/"))
            .Prepend(new(above + Name, Tags, Layer, [.. Parts.Select(part => part.Type.Member)]));

    public sealed record Part(ComponentType Type, string? Label, Setting[] Settings);
}
