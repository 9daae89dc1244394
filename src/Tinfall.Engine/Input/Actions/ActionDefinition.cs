namespace Tinfall.Engine;

/// <summary>How an action turns its controls into events.</summary>
public enum ActionType
{
    /// <summary>Started on leaving rest, performed at the press point, canceled back at rest.</summary>
    Button,

    /// <summary>Performed at every change of value.</summary>
    PassThrough,
}

/// <summary>What is written about one action.</summary>
public sealed class ActionDefinition
{
    /// <summary>The interactions, and whether each performs at the release as well as at the press.</summary>
    private static readonly Dictionary<string, bool> Interactions = new() { ["Press(behavior=2)"] = true };

    internal ActionDefinition(string map, string name, NodeMap node)
    {
        node.Only("type", "expects", "interaction", "initialStateCheck", "bindings");
        (Map, Name, Id) = (map, name, $"{map}/{name}");
        Type = node.Find("type")?.Choice<ActionType>() ?? ActionType.Button;
        ExpectedControl = node.Find("expects")?.Text ?? "";
        PerformsOnRelease = node.Find("interaction")?.Among("interaction", Interactions) ?? false;
        ChecksInitialState = node.Find("initialStateCheck")?.Bool ?? false;
        BindingArray =
        [
            .. from row in node["bindings"].Items
            from entry in row.Map.Entries
            from item in entry.Value.Items
            select new Binding(entry.Key.Text, item),
        ];
        foreach (var binding in BindingArray)
            Devices |= binding.Devices;
    }

    public string Map { get; }
    public string Name { get; }

    /// <summary>Unique in its set: the map's name, a slash and the action's name.</summary>
    public string Id { get; }
    public ActionType Type { get; }
    public string ExpectedControl { get; }
    public bool PerformsOnRelease { get; }

    /// <summary>Whether a control that is already off rest when the action comes on performs it.</summary>
    public bool ChecksInitialState { get; }
    public IReadOnlyList<Binding> Bindings => BindingArray;

    internal Binding[] BindingArray { get; }
    internal DeviceKind Devices { get; }
}
