/*
 * Reads one symbol element into checked measurements: its sprite name, view box, border and size
 * in pixels. The constructor does the parsing, so a bad id, view box or setting throws with its
 * place in the SVG before anything is drawn. NamesIn skips those checks and reads names straight
 * from a path, by the same naming rule.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tinfall.Bake;

/// <summary>A top-level symbol of an art file, which becomes one sprite.</summary>
public sealed class Drawing
{
    private const float DefaultScale = 2;

    /// <summary>
    /// Source, Symbol and Place come first because Numbers, Setting and the error messages read
    /// them.
    /// </summary>
    private Drawing(SvgSource source, XElement symbol)
    {
        (Source, Symbol, Place) = (source, symbol, source.PlaceOf(symbol));
        Name = SpriteName(
            Place.File,
            symbol.Attribute("id")?.Value ?? throw Place.Error("a symbol needs an id")
        );
        // A missing attribute parses to an empty array, so it fails this pattern just as three or
        // five numbers do. Left and top may be negative, which puts the pivot inside the box.
        if (Numbers(symbol.Attribute("viewBox")) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw Place.Error("a symbol needs a viewBox of left, top, width and height");
        ViewBox = new Rect(new(x, y), new(x + width, y + height));
        Border = Setting("data-border", 0) / Picture.PixelsPerUnit;

        var scale = Setting("data-scale", DefaultScale);
        // Rounding up keeps a partly covered last pixel: 10.2 by 5 units at scale 2 become 21 by
        // 10 pixels.
        var (across, down) = (MathF.Ceiling(width * scale), MathF.Ceiling(height * scale));
        // This runs before the casts to int, so an enormous scale is reported rather than
        // overflowing. A data-scale of 0 fails the lower limit.
        if (Math.Max(across, down) is < 1 or > AtlasPage.LargestDrawing)
            throw Place.Error(
                $"'{Name}' would be {across} by {down} pixels; choose a data-scale that gives 1 to {AtlasPage.LargestDrawing}"
            );
        (Width, Height) = ((int)across, (int)down);
    }

    public SvgSource Source { get; }
    public XElement Symbol { get; }
    public Place Place { get; }
    public string Name { get; }

    /// <summary>SVG units around the pivot, y down.</summary>
    public Rect ViewBox { get; }

    /// <summary>The nine-slice border in world units.</summary>
    public float Border { get; }

    /// <summary>Pixels across, once baked.</summary>
    public int Width { get; }

    /// <summary>Pixels down, once baked.</summary>
    public int Height { get; }

    /// <summary>World units around the pivot, y up.</summary>
    public Rect Bounds =>
        new(
            new Vector2(ViewBox.Min.X, -ViewBox.Max.Y) / Picture.PixelsPerUnit,
            new Vector2(ViewBox.Max.X, -ViewBox.Min.Y) / Picture.PixelsPerUnit
        );

    /// <summary>
    /// Drawings are built lazily, so their errors surface while the caller enumerates, and a second
    /// enumeration builds them again.
    /// </summary>
    public static IEnumerable<Drawing> AllIn(SvgSource source) =>
        source.Root.Elements().Where(SvgSource.IsSymbol).Select(symbol => new Drawing(source, symbol));

    /// <summary>The names of the sprites that an art file draws, in its order.</summary>
    public static IEnumerable<string> NamesIn(string path) =>
        XElement
            .Load(path)
            .Elements()
            .Where(SvgSource.IsSymbol)
            .Select(symbol => SpriteName(path, symbol.Attribute("id")?.Value));

    private static string SpriteName(string path, string? id) =>
        $"{Path.GetFileNameWithoutExtension(path)}/{id}";

    private float Setting(string name, float otherwise)
    {
        // The symbol's own attribute wins over the root's, which serves as a default for the whole
        // file.
        if ((Symbol.Attribute(name) ?? Source.Root.Attribute(name)) is not { } attribute)
            return otherwise;
        return Numbers(attribute) is [>= 0 and var value]
            ? value
            : throw Source.PlaceOf(attribute).Error($"{name} is one number, not below zero");
    }

    /// <summary>
    /// Commas and spaces both separate, so "0,0 10 20" gives four numbers. A null attribute gives
    /// none, so the error branch always has an attribute to point at.
    /// </summary>
    private float[] Numbers(XAttribute? attribute) =>
        Array.ConvertAll(
            attribute?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
            word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                    ? number
                    : throw Source.PlaceOf(attribute!).Error($"'{word}' is not a number")
        );
}
