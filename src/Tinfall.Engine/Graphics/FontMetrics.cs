using System.Text.Json;

namespace Tinfall.Engine;

/// <summary>How wide the font's characters are, so that text can be laid out without a window.</summary>
public sealed class FontMetrics(IReadOnlyDictionary<char, FontMetrics.Advance> advances)
{
    /// <summary>Where the metrics lie in the baked content folder.</summary>
    public const string FileName = "fonts/metrics.json";

    private static readonly Advance Missing = new(0.5f, 0.5f);

    /// <summary>How far a character moves the pen, in ems.</summary>
    public readonly record struct Advance(float Regular, float Bold);

    /// <summary>Where a weight of the font lies in the baked content folder.</summary>
    public static string FontFile(bool bold) => bold ? "fonts/Bold.ttf" : "fonts/Regular.ttf";

    public static FontMetrics Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var advances = new Dictionary<char, Advance>();
        foreach (var entry in document.RootElement.EnumerateObject())
            advances[entry.Name[0]] = new(entry.Value[0].GetSingle(), entry.Value[1].GetSingle());
        return new FontMetrics(advances);
    }

    public void Write(string path)
    {
        using var file = File.Create(path);
        using var json = new Utf8JsonWriter(file);
        json.WriteStartObject();
        foreach (var (character, advance) in advances)
        {
            json.WriteStartArray([character]);
            json.WriteNumberValue(advance.Regular);
            json.WriteNumberValue(advance.Bold);
            json.WriteEndArray();
        }
        json.WriteEndObject();
    }

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>The width of one line without kerning, where <paramref name="size"/> is the em.</summary>
    public float Width(ReadOnlySpan<char> text, float size, bool bold)
    {
        var ems = 0f;
        foreach (var character in text)
        {
            var advance = advances.GetValueOrDefault(character, Missing);
            ems += bold ? advance.Bold : advance.Regular;
        }
        return ems * size;
    }
}
