/*
 * Turns content nodes into property values, going by each property's declared type. ReadSettings
 * pairs map entries with properties, and Read tries constants first, then references to entities,
 * components and methods, then arrays, tables and records, whose parts go through Read again. One
 * part that depends on an entity makes everything around it late as well. Setting.Apply then puts
 * a value on a target, given the entity from which late values are worked out.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tinfall.Engine;

/// <summary>A value from content: known at once, or <paramref name="Late"/> if it depends on the entity that gets it.</summary>
internal readonly record struct ContentValue(object? Constant, Func<Entity, object?>? Late = null)
{
    /// <summary>
    /// The entity is ignored for a constant, which is why Composed may pass null when no part is
    /// late.
    /// </summary>
    public object? For(Entity entity) => Late is null ? Constant : Late(entity);
}

/// <summary>One property and the value that content gives it.</summary>
internal sealed record Setting(PropertyInfo Property, ContentValue Value)
{
    public void Apply(object target, Entity entity) => Property.SetValue(target, Value.For(entity));
}

/// <summary>Reads content into properties, going by each property's type.</summary>
internal sealed class ValueReader(ContentLibrary content)
{
    /// <summary>The values for an object's publicly settable properties; <c>required</c> ones must be given.</summary>
    public Setting[] ReadSettings(Type type, NodeMap map)
    {
        // Init-only properties count too, since reflection can set them after construction.
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod?.IsPublic == true)
            .ToList();
        var settings = map.Entries.Select(ReadSetting).ToArray();
        // Reflection does not enforce 'required' when it creates an object, so it is checked here.
        // The given fields have been read by now, so a mistake in one of them is reported before a
        // missing one.
        var missing = properties.Find(property =>
            property.IsDefined(typeof(RequiredMemberAttribute))
            && settings.All(setting => setting.Property != property)
        );
        return missing is null
            ? settings
            : throw map.Place.Error($"{type.Name} needs '{Node.CamelCase(missing.Name)}'");

        Setting ReadSetting((Scalar Key, Node Value) entry)
        {
            var name = entry.Key.Value;
            // An exact match wins over a camel case one, so both 'MaxSpeed' and 'maxSpeed' find a
            // property MaxSpeed.
            var property =
                properties.Find(property => property.Name == name)
                ?? properties.Find(property => Node.CamelCase(property.Name) == name)
                ?? throw entry.Key.Place.Unknown(
                    $"{type.Name} field",
                    name,
                    properties.Select(property => Node.CamelCase(property.Name))
                );
            return new Setting(property, Read(property.PropertyType, entry.Value));
        }
    }

    public ContentValue Read(Type type, Node node)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Null means that ReadConstant does not handle the type, not that content gave no value;
        // the cases below then take over.
        if (ReadConstant(type, node) is { } constant)
            return new ContentValue(constant);
        if (type == typeof(Entity) || type.IsAssignableTo(typeof(Component)))
            return new ContentValue(null, References.To(type, node));
        if (type == typeof(Action))
            return new ContentValue(null, References.ToMethod(node, content));
        if (type.IsArray)
            return ReadArray(type, node);
        return type.IsAssignableTo(typeof(IDictionary))
            ? ReadTable(type, node.Map)
            : ReadRecord(type, node.Map);
    }

    /// <summary>
    /// A static interface member can only be called through a type parameter, so ReadConstant
    /// closes this method over the runtime type. DoNotWrapExceptions there lets a content error
    /// arrive as itself, not inside a TargetInvocationException.
    /// </summary>
    private static T ReadItself<T>(Node node, ContentLibrary content)
        where T : IContentValue<T> => T.Read(node, content);

    /// <summary>Builds once what names no entity, and afresh for each copy what does.</summary>
    private static ContentValue Composed(IEnumerable<ContentValue> parts, Func<Entity, object> build) =>
        parts.Any(part => part.Late is not null)
            ? new ContentValue(null, build)
            : new ContentValue(build(null!));

    private object? ReadConstant(Type type, Node node) =>
        type switch
        {
            _ when type == typeof(float) => node.Float,
            _ when type == typeof(int) => node.Int,
            _ when type == typeof(bool) => node.Bool,
            _ when type == typeof(string) => node.Text,
            _ when type == typeof(Vector2) => node.Vector,
            _ when type == typeof(Rgba) => node.Color,
            _ when type == typeof(Sprite) => node.Among("sprite", content.Sprites),
            _ when type.IsEnum => node.Choice(type),
            _ when type.GetInterface(typeof(IContentValue<>).Name) is not null => typeof(ValueReader)
                .GetMethod(nameof(ReadItself), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type)
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node, content], null),
            _ => null,
        };

    private ContentValue ReadArray(Type type, Node node)
    {
        // A lone value counts as a list of one, so 3 for a float[] gives a single item. Items are
        // read just once, here; the lambda below only assembles them, so a float[] is built once
        // and shared, while an Entity[] is built anew for each entity.
        var items = node.Items.Select(item => Read(type.GetElementType()!, item)).ToArray();
        return Composed(
            items,
            entity =>
            {
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(items[i].For(entity), i);
                return array;
            }
        );
    }

    private ContentValue ReadTable(Type type, NodeMap map)
    {
        // The property's type must itself carry the key and value types as its two generic
        // arguments, as Dictionary<string, float> does.
        var types = type.GetGenericArguments();
        var rows = map
            .Entries.Select(row => (Key: Read(types[0], row.Key), Value: Read(types[1], row.Value)))
            .ToArray();
        return Composed(
            rows.SelectMany(row => new[] { row.Key, row.Value }),
            entity =>
            {
                var table = (IDictionary)Activator.CreateInstance(type)!;
                foreach (var (key, value) in rows)
                    table.Add(key.For(entity)!, value.For(entity));
                return table;
            }
        );
    }

    private ContentValue ReadRecord(Type type, NodeMap map)
    {
        var settings = ReadSettings(type, map);
        return Composed(
            settings.Select(setting => setting.Value),
            entity =>
            {
                // Needs a parameterless constructor. A record holding a late value is created
                // again on every call, so that entities do not share one whose references point
                // elsewhere.
                var record = Activator.CreateInstance(type)!;
                foreach (var setting in settings)
                    setting.Apply(record, entity);
                return record;
            }
        );
    }
}
