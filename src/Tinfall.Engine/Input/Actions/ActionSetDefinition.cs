namespace Tinfall.Engine;

/// <summary>A way to play: the bindings of the group with its name, and the devices that it needs.</summary>
public sealed record ControlScheme(string Name, IReadOnlyList<DeviceKind> RequiredDevices);

/// <summary>The parsed text of an action set. It never changes, so all live sets share it.</summary>
public sealed class ActionSetDefinition
{
    public ActionSetDefinition(NodeMap node)
    {
        node.Only("name", "schemes", "maps");
        Name = node["name"].Text;
        Schemes =
        [
            .. node["schemes"]
                .Map.Entries.Select(scheme => new ControlScheme(
                    scheme.Key.Text,
                    [.. scheme.Value.Items.Select(device => device.Among("device", ControlPaths.Devices))]
                )),
        ];
        Actions =
        [
            .. from map in node["maps"].Map.Entries
            from action in map.Value.Map.Entries
            select new ActionDefinition(map.Key.Text, action.Key.Text, action.Value.Map),
        ];
        foreach (var (at, action) in Actions.Index())
        {
            Places[action.Id] = at;
            Places.TryAdd(action.Name, at);
            MapPlaces.TryAdd(action.Map, []);
            MapPlaces[action.Map][action.Name] = at;
        }
    }

    public string Name { get; }
    public IReadOnlyList<ControlScheme> Schemes { get; }

    /// <summary>The actions of all maps, in the order written.</summary>
    public IReadOnlyList<ActionDefinition> Actions { get; }

    /// <summary>Where each action stands, by id and by name; a name in two maps means the first.</summary>
    internal Dictionary<string, int> Places { get; } = [];
    internal Dictionary<string, Dictionary<string, int>> MapPlaces { get; } = [];
}
