/*
 * Stores sprites as one JSON object with a property per sprite, keyed by the sprite's name. Write
 * and Read mirror each other: they share the property names, and WriteRect and ReadRect share the
 * order of the edges, so a change to one side needs the same change to the other.
 */
using System.Text.Json;

namespace Tinfall.Engine;

/// <summary>The file that lists the baked sprites by name.</summary>
public static class SpriteIndex
{
    /// <summary>Where the index lies in the baked content folder.</summary>
    public const string FileName = "sprites.json";

    public static IReadOnlyDictionary<string, Sprite> Read(string path)
    {
        // The strings and numbers are copied out of the document, so the sprites outlive its
        // disposal.
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var sprites = new Dictionary<string, Sprite>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var (name, fields) = (entry.Name, entry.Value);
            // Should a name occur twice, the later entry replaces the earlier.
            sprites[name] = new Sprite(
                name,
                fields.GetProperty("page").GetString()!,
                ReadRect(fields.GetProperty("source")),
                ReadRect(fields.GetProperty("bounds")),
                fields.GetProperty("border").GetSingle()
            );
        }
        return sprites;
    }

    public static void Write(string path, IEnumerable<Sprite> sprites)
    {
        // Disposal runs in reverse order, so the JSON writer flushes its buffer before the file
        // closes.
        using var file = File.Create(path);
        using var json = new Utf8JsonWriter(file);
        json.WriteStartObject();
        foreach (var sprite in sprites)
        {
            json.WriteStartObject(sprite.Name);
            json.WriteString("page", sprite.Page);
            WriteRect(json, "source", sprite.Source);
            WriteRect(json, "bounds", sprite.Bounds);
            json.WriteNumber("border", sprite.Border);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Takes min x, min y, max x, max y: [0, 1, 16, 9] gives Min (0, 1) and Max (16, 9).
    /// </summary>
    private static Rect ReadRect(JsonElement edges) =>
        new(new(edges[0].GetSingle(), edges[1].GetSingle()), new(edges[2].GetSingle(), edges[3].GetSingle()));

    private static void WriteRect(Utf8JsonWriter json, string name, Rect rect)
    {
        json.WriteStartArray(name);
        foreach (var edge in (ReadOnlySpan<float>)[rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y])
            json.WriteNumberValue(edge);
        json.WriteEndArray();
    }
}
