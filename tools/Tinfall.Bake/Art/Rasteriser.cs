/*
 * Builds a small standalone SVG document for one drawing and has Skia draw it at the drawing's
 * pixel size. Gather follows the references that SvgSource stored as annotations and lists each
 * element needed, and Document copies these into defs and the symbol itself into a visible group.
 * Copy works on fresh elements, so the source tree stays unchanged for the next drawing.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tinfall.Bake;

/// <summary>Turns a drawing into pixels, by way of an SVG document that holds it and all it refers to.</summary>
public static class Rasteriser
{
    /// <summary>
    /// A symbol and a gradient may share an id in the source, but here they land in one document,
    /// so symbols get a prefix to keep ids apart.
    /// </summary>
    private const string SymbolPrefix = "symbol--";

    private static readonly XNamespace Svg = SvgSource.Svg;
    private static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";
    /// <summary>
    /// These are dropped when the root or a symbol turns into a group; Copy then gives a symbol its
    /// prefixed id.
    /// </summary>
    private static readonly string[] ViewportAttributes = ["id", "viewBox", "x", "y", "width", "height"];

    public static SKImage Render(Drawing drawing)
    {
        var document = Document(drawing).ToString(SaveOptions.DisableFormatting);
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(document);
        }
        catch (Exception failure)
        {
            throw drawing.Place.Error($"'{drawing.Name}' cannot be drawn: {failure.Message}");
        }
        using var surface = SKSurface.Create(new SKImageInfo(drawing.Width, drawing.Height));
        surface.Canvas.DrawPicture(
            svg.Picture ?? throw drawing.Place.Error($"'{drawing.Name}' cannot be drawn")
        );
        // The snapshot outlives the surface, and the caller owns it.
        return surface.Snapshot();
    }

    private static XElement Document(Drawing drawing)
    {
        var (source, box) = (drawing.Source, drawing.ViewBox);
        var needed = new List<XElement>();
        // The root's own targets count too, because its presentation attributes are put on the
        // group around the symbol.
        foreach (var element in source.Styles.Concat(SvgSource.Targets(source.Root)).Append(drawing.Symbol))
            Gather(element, needed, [], drawing);
        // Copy takes descendants along, so an element inside another needed one would otherwise
        // appear twice. The drawn symbol is left out because it goes into the group instead.
        var outermost = needed.Where(element =>
            element != drawing.Symbol && !element.Ancestors().Any(needed.Contains)
        );
        // Pixel sizes are rounded up, so their ratio can differ slightly from the view box's;
        // without "none" a thin margin would stay empty.
        return new XElement(
            Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "xlink", XLink),
            new XAttribute("width", drawing.Width),
            new XAttribute("height", drawing.Height),
            new XAttribute(
                "viewBox",
                FormattableString.Invariant($"{box.Min.X} {box.Min.Y} {box.Size.X} {box.Size.Y}")
            ),
            new XAttribute("preserveAspectRatio", "none"),
            new XElement(Svg + "defs", outermost.Select(Copy)),
            new XElement(Svg + "g", Presentation(source.Root), Copy(drawing.Symbol))
        );
    }

    /// <summary>
    /// An element joins the needed list only after all its targets. One that is open but not yet
    /// listed is therefore still being followed, which means a loop: if a uses b and b uses a, the
    /// second visit to a throws.
    /// </summary>
    private static void Gather(
        XElement element,
        List<XElement> needed,
        HashSet<XElement> open,
        Drawing drawing
    )
    {
        if (needed.Contains(element))
            return;
        if (!open.Add(element))
            throw drawing.Place.Error($"'{element.Attribute("id")?.Value}' refers to itself");
        foreach (var target in element.DescendantsAndSelf().SelectMany(SvgSource.Targets))
            Gather(target, needed, open, drawing);
        needed.Add(element);
    }

    // Symbols become groups: a symbol would be stretched over the viewport, a group keeps its size and pivot.
    private static XElement Copy(XElement element)
    {
        var children = element.Nodes().Select(node => node is XElement child ? Copy(child) : node);
        if (SvgSource.IsSymbol(element))
            return new XElement(
                Svg + "g",
                new XAttribute("id", IdOf(element)),
                Presentation(element),
                children
            );
        // Only the href of a use element can lead to a symbol, and it must follow the symbol's new
        // id.
        var used = SvgSource.Targets(element).FirstOrDefault(SvgSource.IsSymbol);
        var attributes = element
            .Attributes()
            .Select(attribute =>
                used is not null && attribute.Name.LocalName == "href"
                    ? new XAttribute(attribute.Name, "#" + IdOf(used))
                    : attribute
            );
        return new XElement(element.Name, attributes, children);
    }

    private static IEnumerable<XAttribute> Presentation(XElement element) =>
        element
            .Attributes()
            .Where(attribute =>
                !attribute.IsNamespaceDeclaration && !ViewportAttributes.Contains(attribute.Name.LocalName)
            );

    private static string IdOf(XElement symbol) => SymbolPrefix + symbol.Attribute("id")?.Value;
}
