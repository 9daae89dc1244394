using System.Reflection;

namespace Tinfall.Engine;

/// <summary>Values that name an entity, a component or a method. Of several with one name, the nearest is meant.</summary>
internal static class References
{
    /// <summary>Reads <c>name</c>, <c>outer/inner</c> or <c>self</c>, with <c>.label</c> to pick among components.</summary>
    public static Func<Entity, object> To(Type type, Node node)
    {
        var words = node.Text.Split('.', 2);
        var path = words[0] is "" or "self" ? [] : words[0].Split('/');
        var label = words.ElementAtOrDefault(1);
        return from =>
        {
            var entity = from;
            for (var i = 0; i < path.Length; i++)
            {
                entity =
                    (i == 0 ? Nearest(from, path[0]) : entity.FindBelow(path[i]))
                    ?? throw node.Place.Unknown(
                        "entity",
                        path[i],
                        from.Scene.Roots.SelectMany(root => root.Tree()).Select(other => other.Name)
                    );
            }
            return type == typeof(Entity) ? entity : ComponentOn(entity);
        };

        Component ComponentOn(Entity entity)
        {
            foreach (var part in entity.Parts)
            {
                if (type.IsInstanceOfType(part) && (label is null || part.Label == label))
                    return part;
            }
            throw node.Place.Error($"{entity} has no {type.Name}{(label is null ? "" : $".{label}")}");
        }
    }

    /// <summary>
    /// Reads <c>Component.Method</c>: a public method without arguments, on the nearest such component. A family's
    /// class stands for the nearest of its members, so one animation serves them all.
    /// </summary>
    public static Func<Entity, object> ToMethod(Node node, ContentLibrary content)
    {
        if (node.Text.Split('.') is not [var member, var name])
            throw node.Place.Error("expected Component.Method");
        var family = content.ComponentTypes.ContainsKey(member)
            ? null
            : content.ComponentTypes.Values.FirstOrDefault(type => type.Class.Name == member)?.Class;
        var exact = family is null
            ? new Scalar(node.Place, member).Among("component", content.ComponentTypes)
            : null;
        var type = family ?? exact!.Class;
        var methods = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => method.ReturnType == typeof(void) && method.GetParameters().Length == 0)
            .ToDictionary(method => method.Name);
        var method = new Scalar(node.Place, name).Among("method", methods);
        return from =>
        {
            var candidates = from
                .Scene.Index.OfType(type)
                .Where(part => (exact is null || part.Type == exact) && !part.Entity.IsRemoved);
            var target =
                candidates.MinBy(part => StepsUp(from, part.Entity))
                ?? throw node.Place.Error($"the scene has no {member}");
            return method.CreateDelegate<Action>(target);
        };
    }

    private static Entity? Nearest(Entity from, string name)
    {
        for (var scope = from; scope is not null; scope = scope.Parent)
        {
            if ((scope.FindBelow(name) ?? (scope.Name == name ? scope : null)) is { } found)
                return found;
        }
        return from.Scene.Index.Named(name).Find(static entity => !entity.IsRemoved);
    }

    /// <summary>How far one must climb from an entity until another is at or below it.</summary>
    private static int StepsUp(Entity from, Entity to)
    {
        var steps = 0;
        for (var scope = from; scope is not null; scope = scope.Parent, steps++)
        {
            for (var above = to; above is not null; above = above.Parent)
            {
                if (above == scope)
                    return steps;
            }
        }
        return int.MaxValue;
    }
}
