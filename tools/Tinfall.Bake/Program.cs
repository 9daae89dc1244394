/*
 * Runs one bake and returns 0, 1 for a content error or 2 for wrong arguments. Leftovers go last,
 * once every step has claimed its outputs; a content error skips their removal.
 */
using Tinfall.Bake;

if (args is not [var content, var baked, var fontPackage])
{
    Console.Error.WriteLine("Usage: Tinfall.Bake CONTENT_FOLDER OUTPUT_FOLDER FONT_PACKAGE_FOLDER");
    return 2;
}

try
{
    var oven = new Oven(content, baked);
    oven.CopyTextContent();
    SoundBaker.Bake(oven);
    ArtBaker.Bake(oven);
    FontBaker.Bake(oven, fontPackage);
    oven.RemoveLeftovers();
    return 0;
}
catch (ContentException mistake)
{
    // The form that MSBuild and editors turn into a link.
    Console.Error.WriteLine($"{mistake.Place.File}({mistake.Place.Line}): error : {mistake.Problem}");
    return 1;
}
