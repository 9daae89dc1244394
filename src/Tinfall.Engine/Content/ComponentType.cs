/*
 * Finds by reflection what content may name as a component, and creates the instances. FindIn
 * keeps the concrete exported subclasses of Component, and MembersOf turns each into entries
 * according to its static Members field. Entries from one class share that Class; Create hands an
 * entry's kind, if it has one, to the constructor.
 */
using System.Collections;
using System.Reflection;

namespace Tinfall.Engine;

/// <summary>A name that content can place: a component class, or one member of a class's family.</summary>
internal sealed class ComponentType(string member, Type type, object? kind)
{
    private readonly Lazy<Hook> hooks = new(() => Engine.Hooks.OverriddenBy(type));

    public string Member { get; } = member;
    public Type Class { get; } = type;
    public Hook Hooks => hooks.Value;

    /// <summary>The class and its bases, under each of which the scene can find it.</summary>
    public Type[] Lineage { get; } = [.. LineageOf(type)];

    /// <summary>
    /// Names must be unique across the assemblies given, since ToDictionary throws on a repeat.
    /// </summary>
    public static Dictionary<string, ComponentType> FindIn(IEnumerable<Assembly> assemblies) =>
        assemblies
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .SelectMany(MembersOf)
            .ToDictionary(type => type.Member);

    public Component Create()
    {
        var component = (Component)
            (kind is null ? Activator.CreateInstance(Class) : Activator.CreateInstance(Class, kind))!;
        component.Type = this;
        return component;
    }

    /// <summary>
    /// GetField does not return inherited static fields with these flags, so a subclass without its
    /// own Members goes by its class name.
    /// </summary>
    private static IEnumerable<ComponentType> MembersOf(Type type) =>
        type.GetField("Members", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) switch
        {
            IDictionary family => family
                .Keys.Cast<string>()
                .Select(name => new ComponentType(name, type, family[name])),
            IEnumerable<string> twins => twins.Select(name => new ComponentType(name, type, null)),
            _ => [new ComponentType(type.Name, type, null)],
        };

    private static IEnumerable<Type> LineageOf(Type type) =>
        type == typeof(object) ? [] : LineageOf(type.BaseType!).Prepend(type);
}
