namespace Tinfall.Bake;

/// <summary>Note names, as semitones counted so that middle C (C4) is 60.</summary>
public static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float Hertz(int note) => 440 * Signal.Interval(note - 69);

    /// <summary>A name such as <c>F#4</c> or <c>Bb2</c>; null for anything else.</summary>
    public static int? Parse(string text) =>
        Split(text) is (var tone, [>= '0' and <= '8' and var octave])
            ? tone + Octave * (octave - '0' + 1)
            : null;

    /// <summary>The semitones above C of a leading letter and accidental, and the text after them.</summary>
    public static (int Tone, string After)? Split(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            return null;
        var natural = Letters.IndexOf(text[0]);
        return text switch
        {
            [_, '#', ..] => (natural + 1, text[2..]),
            [_, 'b', ..] => (natural - 1, text[2..]),
            _ => (natural, text[1..]),
        };
    }

    /// <summary>The lowest note of a tone that is not below a floor.</summary>
    public static int AtOrAbove(int floor, int tone) => floor + ((tone - floor) % Octave + Octave) % Octave;
}
