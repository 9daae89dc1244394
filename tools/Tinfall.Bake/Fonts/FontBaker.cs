/*
 * Copies the regular and bold fonts with their licence to the output, then writes a table of
 * character widths for both weights. The copies check their own freshness, while the table is
 * measured again only if it is older than either font or the baker itself.
 */
using SkiaSharp;

namespace Tinfall.Bake;

/// <summary>Copies the game's font out of its package and measures its characters.</summary>
public static class FontBaker
{
    private const string FontsInPackage = "lib/netstandard2.0/Uno.Fonts.Roboto/Fonts";

    // The font's own grid, at which advances come out unrounded.
    private const float UnitsPerEm = 2048;

    /// <summary>
    /// Both ends are inclusive. Ranges must not overlap, as a repeated character would make
    /// ToDictionary throw, and must stay within 0xFFFF to fit a char.
    /// </summary>
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x024F), // Latin, Latin-1, Latin Extended-A and -B
        (0x0400, 0x052F), // Cyrillic
        (0x1E00, 0x1EFF), // Latin Extended Additional
        (0x2000, 0x22FF), // punctuation, currencies, letter-like signs, arrows, operators
    ];

    public static void Bake(Oven oven, string package)
    {
        var regular = Path.Combine(package, FontsInPackage, "Roboto-Regular.ttf");
        var bold = Path.Combine(package, FontsInPackage, "Roboto-Bold.ttf");
        oven.Copy(regular, FontMetrics.FontFile(bold: false));
        oven.Copy(bold, FontMetrics.FontFile(bold: true));
        oven.Copy(Path.Combine(package, "OFL.txt"), "fonts/OFL.txt");

        // Claimed before the freshness check, so that a table that is still fresh is not deleted
        // as a leftover.
        var output = oven.Output(FontMetrics.FileName);
        if (Oven.IsFresh(output, regular, bold))
            return;
        var boldWidths = Measure(bold);
        // Only characters that both weights contain are kept, so each entry has two real widths.
        var advances = Measure(regular)
            .Where(entry => boldWidths.ContainsKey(entry.Key))
            .ToDictionary(
                entry => entry.Key,
                entry => new FontMetrics.Advance(entry.Value, boldWidths[entry.Key])
            );
        new FontMetrics(advances).Write(output);
    }

    private static Dictionary<char, float> Measure(string path)
    {
        using var typeface = SKTypeface.FromFile(path);
        using var font = new SKFont(typeface, UnitsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
        // Dividing by the font size gives widths in ems: 1024 units become 0.5.
        return Ranges
            .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1))
            .Where(code => font.ContainsGlyph(code))
            .ToDictionary(code => (char)code, code => font.MeasureText($"{(char)code}") / UnitsPerEm);
    }
}
