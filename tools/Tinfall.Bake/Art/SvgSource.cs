/*
 * Loads an SVG file, indexes its elements by id and ties each reference to the element it names,
 * so that later code can follow references without parsing. The constructor does this in two
 * passes, ids first and links second, and throws on a duplicate or unknown id. Links are kept as
 * annotations on the referring element, read through Targets, and may lead into the common file,
 * whose own links were made when it was constructed.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tinfall.Bake;

/// <summary>The XML of one SVG file, with its references resolved within it and then in a common file.</summary>
public sealed partial class SvgSource
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly string label;
    private readonly SvgSource? common;

    // Symbols have names of their own, so that the drawing "sky" can be filled with the gradient "sky".
    private readonly Dictionary<string, XElement> symbols = [];
    /// <summary>
    /// Holds any element with an id that is not a symbol.
    /// </summary>
    private readonly Dictionary<string, XElement> definitions = [];

    public SvgSource(string path, string label, SvgSource? common = null)
    {
        (this.label, this.common) = (label, common);
        try
        {
            // Line info must be kept, or PlaceOf would have no line numbers to report.
            Root = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException mistake)
        {
            throw new Place(label, Math.Max(1, mistake.LineNumber)).Error(mistake.Message);
        }
        if (Root.Name.LocalName != "svg")
            throw PlaceOf(Root).Error("the root of an art file is <svg>");
        foreach (var element in Root.DescendantsAndSelf())
        {
            // A file without a namespace declaration is moved into the SVG one, so that lookups
            // such as Svg + "style" find its elements. Link relies on this having been done.
            if (element.Name.Namespace == XNamespace.None)
                element.Name = Svg + element.Name.LocalName;
            if (
                element.Attribute("id") is { } id
                && !(IsSymbol(element) ? symbols : definitions).TryAdd(id.Value, element)
            )
                throw PlaceOf(id).Error($"duplicate id '{id.Value}'");
        }
        // A second pass, since an element may refer to one further down the file.
        foreach (var element in Root.DescendantsAndSelf())
            Link(element);
    }

    public XElement Root { get; }

    /// <summary>The style sheets that apply to this file, the common ones first.</summary>
    public IEnumerable<XElement> Styles => [.. common?.Styles ?? [], .. Root.Descendants(Svg + "style")];

    public static bool IsSymbol(XElement element) => element.Name.LocalName == "symbol";

    /// <summary>The elements that an element names in its <c>href</c> and <c>url(#…)</c> values.</summary>
    public static IEnumerable<XElement> Targets(XElement element) => element.Annotations<XElement>();

    public Place PlaceOf(IXmlLineInfo node) => new(label, node.LineNumber);

    private void Link(XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            if (attribute.Name.LocalName == "href")
                LinkHref(element, attribute);
            else
                LinkUrls(element, attribute.Value, PlaceOf(attribute));
        }
        if (element.Name == Svg + "style")
            LinkUrls(element, element.Value, PlaceOf(element));
    }

    private void LinkHref(XElement element, XAttribute href)
    {
        if (href.Value is not ['#', .. var id])
            throw PlaceOf(href).Error($"href '{href.Value}' is not of the form '#id'");
        // Only a use element may name a symbol; from any other element the same id is looked up
        // among definitions alone.
        var target = Find(id, element.Name == Svg + "use", PlaceOf(href));
        if (IsSymbol(target) && (element.Attribute("width") ?? element.Attribute("height")) is { } size)
            throw PlaceOf(size).Error("a used symbol keeps its size and pivot; resize it with a transform");
        element.AddAnnotation(target);
    }

    private void LinkUrls(XElement element, string text, Place place)
    {
        foreach (Match url in Url().Matches(text))
        {
            var line = place.Line + text.AsSpan(0, url.Index).Count('\n');
            element.AddAnnotation(Find(url.Groups[1].Value, false, place with { Line = line }));
        }
    }

    private XElement Find(string id, bool orSymbol, Place place) =>
        Names(orSymbol).FirstOrDefault(names => names.ContainsKey(id))?[id]
        ?? throw place.Unknown("id", id, Names(orSymbol).SelectMany(names => names.Keys));

    /// <summary>
    /// The order decides which element wins: this file's names come before the common file's, and
    /// within each file symbols come before definitions. A file can thus override a common id.
    /// </summary>
    private IEnumerable<Dictionary<string, XElement>> Names(bool orSymbol)
    {
        if (orSymbol)
            yield return symbols;
        yield return definitions;
        foreach (var names in common?.Names(orSymbol) ?? [])
            yield return names;
    }

    /// <summary>
    /// Captures the id from url(#a), url('#a') and url( "#a" ); a url without the # is not matched
    /// and stays unlinked.
    /// </summary>
    [GeneratedRegex("""url\(\s*['"]?#([^'")\s]*)""")]
    private static partial Regex Url();
}
