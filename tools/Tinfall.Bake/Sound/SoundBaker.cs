/*
 * Bakes the effects and music into wav files and writes a JSON index of their lengths. Bake first
 * reads every source into clips, whose Render functions put off the costly work, and checks their
 * names. It then renders only the stale clips, in parallel, and finally measures all the outputs,
 * fresh ones included, for the index.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tinfall.Bake;

/// <summary>Turns recipes and scores into sound files, and lists their lengths.</summary>
public static class SoundBaker
{
    private sealed record Clip(string Name, Place Place, string[] Sources, Func<float[][]> Render);

    public static void Bake(Oven oven)
    {
        // All is read first, so that a mistake is reported alone and not from inside the parallel part.
        List<Clip> clips = [.. Music(oven), .. Effects(oven)];
        // Must come before rendering: two clips of one name would write the same file at once, and
        // the dictionary of lengths would refuse the second.
        CheckNames(clips);
        string Output(Clip clip) => oven.Output($"sound/{clip.Name}.wav");

        // Evaluated lazily, as the workers ask for clips. Without buffering, a worker takes one
        // clip at a time, so a long score does not keep others waiting behind it.
        var stale = clips.Where(clip => !Oven.IsFresh(Output(clip), clip.Sources));
        Parallel.ForEach(
            Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            clip => Wav.Write(Output(clip), clip.Render())
        );

        var lengths = clips.ToDictionary(clip => clip.Name, clip => Math.Round(Wav.Seconds(Output(clip)), 5));
        var json = JsonSerializer.Serialize(lengths, new JsonSerializerOptions { WriteIndented = true });
        var index = oven.Output(SoundClip.IndexFileName);
        // An unchanged index is not rewritten, so its file time stays as it was.
        if (!File.Exists(index) || File.ReadAllText(index) != json)
            File.WriteAllText(index, json);
    }

    private static IEnumerable<Clip> Effects(Oven oven) =>
        from source in oven.Sources("sound/effects", "*.yaml")
        from entry in Read(oven, source).Entries
        let recipe = new Recipe(entry.Value)
        select new Clip(FileName(entry.Key), entry.Key.Place, [source], () => [recipe.Render()]);

    private static IEnumerable<Clip> Music(Oven oven)
    {
        var instruments = oven.Sources("sound/instruments", "*.yaml");
        var drums = oven.Sources("sound/drums", "*.yaml");
        // The scores share this band and may be rendered on different threads, so playing an
        // instrument or a drum must not change it.
        var band = new Band(
            instruments.Select(source => Read(oven, source)),
            drums.Select(source => Read(oven, source))
        );
        foreach (var source in oven.Sources("sound/music", "*.yaml"))
        {
            var map = Read(oven, source);
            var name = map.Find("title") is { } title
                ? "Ambient/" + FileName(title)
                : "music/" + Path.GetFileNameWithoutExtension(source);
            // 'title' only names the file and is not among the fields that Score accepts, so it is
            // taken out first.
            var score = new Score(map.Without("title"), band);
            yield return new Clip(
                name,
                map.Place,
                [source, .. instruments, .. drums],
                () => Mixdown.Of(score)
            );
        }
    }

    private static NodeMap Read(Oven oven, string source) =>
        Yaml.Parse(File.ReadAllText(source), oven.Label(source)).Map;

    /// <summary>
    /// The empty name needs its own test, because All is true of an empty text.
    /// </summary>
    private static string FileName(Node name) =>
        name.Text != "" && name.Text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is ' ' or '-')
            ? name.Text
            : throw name.Place.Error($"'{name.Text}' names a file: use only letters, digits, spaces and '-'");

    // Names that differ only in case would be one file on Windows and macOS.
    private static void CheckNames(List<Clip> clips)
    {
        var seen = new Dictionary<string, Clip>(StringComparer.OrdinalIgnoreCase);
        foreach (var clip in clips)
        {
            if (seen.TryGetValue(clip.Name, out var other))
                throw clip.Place.Error($"'{clip.Name}' clashes with '{other.Name}' at {other.Place}");
            seen[clip.Name] = clip;
        }
    }
}
