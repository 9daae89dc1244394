namespace Tinfall.Bake;

/// <summary>A piece of music: its sections, laid out in playing order and handed to its parts.</summary>
public sealed class Score
{
    private sealed record Change(double Start, Chord Chord);

    // Beats closer than this are the same moment, reached by different divisions of a bar.
    private const double Instant = 1e-6;

    private readonly Dictionary<string, Part> parts;
    private readonly int beatsInBar;
    private readonly float swing;
    private int beats;

    public Score(NodeMap map, Band band)
    {
        map.Only("tempo", "beats", "swing", "level", "room", "parts", "sections", "play");
        BeatSeconds = 60.0 / map["tempo"].Within(30, 480);
        beatsInBar = map.Find("beats")?.Count(16) ?? 4;
        swing = map.Find("swing")?.Share() ?? 0;
        Level = map.Find("level")?.Decibels() ?? -16;
        Room = map.Find("room")?.Within(0.2f, 8) ?? 2;
        parts = map["parts"]
            .Map.Entries.ToDictionary(part => part.Key.Value, part => new Part(part.Value, band));

        var sections = ReadSections(map["sections"].Map);
        foreach (var name in map["play"].Items)
            Append(name.Among("section", sections));
        if (beats == 0)
            throw map["play"].Place.Error("expected at least one section");
    }

    public double BeatSeconds { get; }
    public double Seconds => beats * BeatSeconds;

    /// <summary>The mean level of the whole piece, in decibels.</summary>
    public float Level { get; }

    /// <summary>The seconds for which its reverb rings.</summary>
    public float Room { get; }

    public IEnumerable<Part> Parts => parts.Values;

    private Dictionary<string, NodeMap> ReadSections(NodeMap written)
    {
        var sections = new Dictionary<string, NodeMap>();
        foreach (var (name, value) in written.Entries)
        {
            var section = value.Map.Only([.. parts.Keys, "like", "chords", "transpose"]);
            sections[name.Value] = section.Find("like") is { } like
                ? section.Over(like.Among("earlier section", sections))
                : section;
        }
        return sections;
    }

    private void Append(NodeMap section)
    {
        var harmony = new Pattern(section["chords"], beatsInBar);
        var chords = harmony
            .Fill(harmony.Bars)
            .ConvertAll(step => new Change(step.Start, Chord.Read(step.Word)));
        if (chords is not [{ Start: 0 }, ..])
            throw section["chords"].Place.Error("a section begins with a chord");
        var transpose = (int)(section.Find("transpose")?.Within(-24, 24) ?? 0);
        foreach (var (name, part) in parts)
        {
            foreach (var line in section.Find(name)?.Items ?? [])
            {
                foreach (var step in new Pattern(line, beatsInBar).Fill(harmony.Bars))
                    Hand(part, step, chords, transpose);
            }
        }
        beats += harmony.Bars * beatsInBar;
    }

    // Notes taken from the chords are struck afresh if the chord changes under them.
    private void Hand(Part part, Step step, List<Change> chords, int transpose)
    {
        for (var start = step.Start; start < step.End - Instant; )
        {
            var current = chords.FindLastIndex(change => change.Start <= start + Instant);
            var end =
                part.FollowsChords(step.Word) && current + 1 < chords.Count
                    ? Math.Min(step.End, chords[current + 1].Start)
                    : step.End;
            part.Add(step.Word, Time(start), Time(end), chords[current].Chord, transpose);
            start = end;
        }
    }

    // Full swing moves the middle of each beat to two thirds of the way through it.
    private double Time(double beat) =>
        (beats + beat + swing * (0.5 - Math.Abs(beat % 1 - 0.5)) / 3) * BeatSeconds;
}
