/*
 * Files a scene's entities by name and tag, and their components by type, so that finding them
 * needs no walk through the tree. Scene adds each entity as it creates it. Removal takes two
 * steps: Remove notes the lists concerned, and Sweep later drops what is marked IsRemoved, so
 * until then a look-up can still return removed entities.
 */
namespace Tinfall.Engine;

/// <summary>The look-up tables behind finding by type, tag and name. Each list is in order of creation.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly Dictionary<string, List<Entity>> byTag = [];
    private readonly Dictionary<string, List<Entity>> byName = [];
    /// <summary>
    /// List compares by reference, so a list noted by fifty entities is held, and swept, once.
    /// </summary>
    private readonly HashSet<List<Component>> staleComponents = [];
    private readonly HashSet<List<Entity>> staleEntities = [];

    public List<Component> OfType(Type type) => Row(byType, type);

    public List<Entity> Tagged(string tag) => Row(byTag, tag);

    public List<Entity> Named(string name) => Row(byName, name);

    public void Add(Entity entity)
    {
        Named(entity.Name).Add(entity);
        for (var i = 0; i < entity.Tags.Count; i++)
            Tagged(entity.Tags[i]).Add(entity);
        foreach (var part in entity.Parts)
        {
            // Filing under the whole lineage lets a search for a base type find the part too.
            foreach (var type in part.Type.Lineage)
                OfType(type).Add(part);
        }
    }

    public void Rename(Entity entity, string name)
    {
        // Needs entity.Name to be still the old name, which finds the list to leave.
        Named(entity.Name).Remove(entity);
        Named(name).Add(entity);
    }

    /// <summary>Notes the lists that hold an entity, so that <see cref="Sweep"/> passes over each only once.</summary>
    public void Remove(Entity entity)
    {
        staleEntities.Add(Named(entity.Name));
        for (var i = 0; i < entity.Tags.Count; i++)
            staleEntities.Add(Tagged(entity.Tags[i]));
        foreach (var part in entity.Parts)
        {
            foreach (var type in part.Type.Lineage)
                staleComponents.Add(OfType(type));
        }
    }

    public void Sweep()
    {
        foreach (var list in staleEntities)
            list.RemoveAll(static entity => entity.IsRemoved);
        foreach (var list in staleComponents)
            list.RemoveAll(static part => part.Entity.IsRemoved);
        staleEntities.Clear();
        staleComponents.Clear();
    }

    /// <summary>
    /// A miss stores the new list, so callers hold the live row that later additions reach.
    /// </summary>
    private static List<T> Row<TKey, T>(Dictionary<TKey, List<T>> table, TKey key)
        where TKey : notnull => table.TryGetValue(key, out var row) ? row : table[key] = [];
}
