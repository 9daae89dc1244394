namespace Tinfall.Bake;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>D/A</c>, from which accompanying parts take their notes.</summary>
public sealed record Chord(int Root, int Bass, int[] Intervals)
{
    // Semitones above the root: root, third, fifth, then any more.
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["7sus4"] = [0, 5, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
        ["add9"] = [0, 4, 7, 12, 14],
        ["madd9"] = [0, 3, 7, 12, 14],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
        ["maj9"] = [0, 4, 7, 11, 14],
    };

    public static Chord Read(Scalar word)
    {
        var halves = word.Value.Split('/', 2);
        if (Notes.Split(halves[0]) is not var (root, quality))
            throw word.Place.Error($"expected a chord such as F#m7, not '{word.Value}'");
        var intervals = new Scalar(word.Place, quality).Among("kind of chord", Qualities);
        if (halves.Length == 1)
            return new Chord(root, root, intervals);
        return Notes.Split(halves[1]) is (var bass, "")
            ? new Chord(root, bass, intervals)
            : throw word.Place.Error($"expected a bass note after the '/' of '{word.Value}'");
    }

    /// <summary>The same chord in another key.</summary>
    public Chord Up(int semitones) => this with { Root = Root + semitones, Bass = Bass + semitones };

    /// <summary>The notes that a word such as <c>x</c> or <c>5</c> picks; null if it is no such word.</summary>
    /// <param name="word">The whole chord, its bass or a degree.</param>
    /// <param name="floor">The lowest note of the part.</param>
    public int[]? Pick(string word, int floor)
    {
        if (word == "x")
            return Voicing(floor);
        if (word == "b")
            return [Notes.AtOrAbove(floor, Bass)];
        if (!byte.TryParse(word, out var degree) || degree is 0 or > 22)
            return null;
        int? above = ((degree - 1) % 7 + 1) switch
        {
            1 => 0,
            2 => 2,
            3 => Intervals[1],
            5 => Intervals[2],
            7 => Intervals.Length > 3 ? Intervals[3] : Notes.Octave,
            _ => null,
        };
        return above is null
            ? null
            : [Notes.AtOrAbove(floor, Root) + above.Value + (degree - 1) / 7 * Notes.Octave];
    }

    // As close as can be, except that notes a semitone apart would grate: the lower goes up an octave.
    private int[] Voicing(int floor)
    {
        var close = Intervals.Select(interval => Notes.AtOrAbove(floor, Root + interval)).Distinct().ToList();
        return [.. close.Select(note => close.Contains(note + 1) ? note + Notes.Octave : note)];
    }
}
