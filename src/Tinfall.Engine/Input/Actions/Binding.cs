namespace Tinfall.Engine;

/// <summary>Ties an action to one control, or to several that make one value together.</summary>
public sealed class Binding
{
    private static readonly Dictionary<string, string[]> Composites = new()
    {
        ["1DAxis"] = ["negative", "positive"],
        ["2DVector"] = ["up", "down", "left", "right"],
    };

    private readonly InputControl[][] parts;
    private readonly string[] groups;

    /// <param name="groups">Group labels, joined by semicolons.</param>
    /// <param name="node">A control's path, or a composite with its kind, name and parts.</param>
    internal Binding(string groups, Node node)
    {
        this.groups = groups.Split(';', StringSplitOptions.RemoveEmptyEntries);
        if (node is NodeMap composite)
        {
            var partNames = composite["kind"].Among("composite", Composites);
            composite.Only(["kind", "name", .. partNames]);
            (Name, Path) = (composite["name"].Text, composite["kind"].Text);
            parts =
            [
                .. partNames.Select(part => composite[part].Items.SelectMany(ControlPaths.Resolve).ToArray()),
            ];
        }
        else
        {
            Path = node.Text;
            parts = [ControlPaths.Resolve(node)];
        }
        foreach (var control in parts.SelectMany(part => part))
            Devices |= control.Device;
    }

    /// <summary>A composite's label; empty for a plain binding.</summary>
    public string Name { get; } = "";

    /// <summary>The control's path, or the composite's kind.</summary>
    public string Path { get; }
    public IReadOnlyList<string> Groups => groups;

    internal DeviceKind Devices { get; }

    internal bool Passes(string? mask) => mask is null || Array.IndexOf(groups, mask) >= 0;

    internal Vector2 Read(InputDevice device)
    {
        return parts.Length switch
        {
            1 => Strongest(0),
            2 => Strongest(1) - Strongest(0),
            _ => Directions.Join(Strongest(0).X, Strongest(1).X, Strongest(2).X, Strongest(3).X),
        };

        Vector2 Strongest(int part)
        {
            var strongest = Vector2.Zero;
            foreach (var (kind, index) in parts[part])
            {
                if (!device.Is(kind))
                    continue;
                var value = parts.Length == 1 ? device.ReadAlone(index) : device.Read(index);
                if (value.LengthSquared() > strongest.LengthSquared())
                    strongest = value;
            }
            return strongest;
        }
    }
}
