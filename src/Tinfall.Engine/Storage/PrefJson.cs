using System.Text;
using System.Text.Json;

namespace Tinfall.Engine;

/// <summary>The store as text: one JSON object with a map for each kind of value.</summary>
internal static class PrefJson
{
    /// <summary>In the order of <see cref="PrefKind"/>.</summary>
    private static readonly string[] MapNames = ["ints", "floats", "strings"];

    public static byte[] Write(Dictionary<string, PrefValue> values)
    {
        using var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var kind in Enum.GetValues<PrefKind>())
        {
            json.WriteStartObject(MapNames[(int)kind]);
            var ofKind = values.Where(pair => pair.Value.Kind == kind);
            foreach (var (key, value) in ofKind.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (kind == PrefKind.Int)
                    json.WriteNumber(key, value.Bits);
                else if (kind == PrefKind.Float)
                    json.WriteNumber(key, value.Float);
                else
                    json.WriteString(key, value.Text);
            }
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.Flush();
        return bytes.ToArray();
    }

    /// <summary>Null if anything at all is amiss: half a save is worse than the whole one before it.</summary>
    public static Dictionary<string, PrefValue>? Read(byte[] bytes)
    {
        // Some editors put a byte-order mark in front.
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        try
        {
            using var json = JsonDocument.Parse(bytes.AsMemory(start));
            var values = new Dictionary<string, PrefValue>();
            foreach (var map in json.RootElement.EnumerateObject())
            {
                var kind = (PrefKind)Array.IndexOf(MapNames, map.Name);
                if (!Enum.IsDefined(kind))
                    return null;
                foreach (var entry in map.Value.EnumerateObject())
                {
                    if (ReadValue(kind, entry.Value) is not { } value || !values.TryAdd(entry.Name, value))
                        return null;
                }
            }
            return values;
        }
        // The second is how an element says that it is of another type, or is not valid text.
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static PrefValue? ReadValue(PrefKind kind, JsonElement json) =>
        kind switch
        {
            PrefKind.Int when json.TryGetInt32(out var whole) => PrefValue.Of(whole),
            PrefKind.Float when json.TryGetSingle(out var real) && float.IsFinite(real) => PrefValue.Of(real),
            PrefKind.String when json.GetString() is { } text => PrefValue.Of(text),
            _ => null,
        };
}
