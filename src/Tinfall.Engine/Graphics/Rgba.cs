/*
 * Holds a colour as four floats, tinted by multiplying channels and faded through alpha alone;
 * nothing here clamps, so an opacity or blend factor above 1 can push channels out of range.
 */
using System.Globalization;

namespace Tinfall.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Rgba Hex(uint rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads <c>rrggbb</c> or <c>rrggbbaa</c>.</summary>
    public static bool TryParse(string text, out Rgba color)
    {
        var valid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits);
        // Eight digits carry alpha in the last two: 33669980 gives 0x336699 with alpha 128 / 255,
        // about 0.5.
        color = text.Length == 8 ? Hex(bits >> 8).Faded((bits & 255) / 255f) : Hex(bits);
        // Shorter text such as fff parses as a number, but would mean 0x000FFF, so the length
        // decides too.
        return valid && text.Length is 6 or 8;
    }

    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Rgba Faded(float opacity) => this with { A = A * opacity };

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
