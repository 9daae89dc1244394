/*
 * Holds a clip's name and length in seconds, and builds the table of clips from one JSON object
 * that maps each name to its length.
 */
using System.Text.Json;

namespace Tinfall.Engine;

/// <summary>A baked effect or piece of music.</summary>
public sealed record SoundClip(string Name, float Seconds) : IContentValue<SoundClip>
{
    public const string IndexFileName = "sounds.json";

    /// <summary>Its name without the folder.</summary>
    public string Title => Name[(Name.LastIndexOf('/') + 1)..];

    public static SoundClip Read(Node node, ContentLibrary content) => node.Among("sound", content.Sounds);

    internal static Dictionary<string, SoundClip> ReadIndex(string path)
    {
        using var index = JsonDocument.Parse(File.ReadAllBytes(path));
        // The dictionary is filled before the document is disposed; a name given twice makes
        // ToDictionary throw.
        return index
            .RootElement.EnumerateObject()
            .ToDictionary(clip => clip.Name, clip => new SoundClip(clip.Name, clip.Value.GetSingle()));
    }
}
