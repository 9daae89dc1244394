namespace Tinfall.Engine;

/// <summary>
/// The members of a component class that differ only in data. Declared as the class's static
/// <c>Members</c>, each row can be placed by its name and is handed to the constructor. Members that
/// differ in nothing but their names are a plain array of those.
/// </summary>
public sealed class Family<TKind>(params IEnumerable<(string Name, TKind Kind)> rows)
    : Dictionary<string, TKind>(rows.Select(row => KeyValuePair.Create(row.Name, row.Kind)))
    where TKind : notnull;
