namespace Tinfall.Engine;

/// <summary>A baked picture: where it lies in an atlas page, and how large it is around its pivot.</summary>
/// <param name="Name">The art file's name and the drawing's id, as in <c>hero/head</c>.</param>
/// <param name="Page">The atlas image, relative to the baked content folder.</param>
/// <param name="Source">Pixels in the page, y down.</param>
/// <param name="Bounds">World units around the pivot, y up.</param>
/// <param name="Border">World units along each edge that keep their size when a panel is stretched.</param>
public sealed record Sprite(string Name, string Page, Rect Source, Rect Bounds, float Border = 0);
