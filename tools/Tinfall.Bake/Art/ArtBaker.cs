/*
 * Groups the SVG files by their first folder below art, reads their drawings, and refuses a sprite
 * name drawn twice in any of them. The folders are then packed and saved in parallel, and the
 * index is written only once all have succeeded. A receipt beside each folder's pages lets a later
 * bake skip saving them, though packing is always repeated because the index needs the sprites'
 * places.
 */
namespace Tinfall.Bake;

/// <summary>Bakes each top-level art folder into atlas pages of its own, and lists all sprites in the index.</summary>
public static class ArtBaker
{
    private const string CommonFile = "common.svg";

    public static void Bake(Oven oven)
    {
        var root = Path.Combine(oven.ContentFolder, "art");
        var commonPath = Path.Combine(root, CommonFile);
        var common = File.Exists(commonPath) ? new SvgSource(commonPath, oven.Label(commonPath)) : null;
        // "hero/run.svg" falls in the group "hero", while a bare "run.svg" has no folder and
        // fails. The common file counts among each folder's sources, so a change to it makes their
        // pages stale.
        var folders = oven.Sources("art", "*.svg")
            .Where(path => path != commonPath)
            .GroupBy(path =>
                Folders.Relative(root, path).Split('/') is [var folder, _, ..]
                    ? folder
                    : throw new Place(oven.Label(path), 1).Error(
                        "an art file belongs in a folder below content/art"
                    )
            )
            .Select(files => new ArtFolder(files.Key, [commonPath, .. files], [.. files.SelectMany(Read)]))
            .ToList();
        RejectDuplicates(folders.SelectMany(folder => folder.Drawings));

        try
        {
            // AsOrdered keeps the sprites in folder order, whichever folder finishes first.
            var sprites = folders.AsParallel().AsOrdered().SelectMany(folder => Bake(oven, folder)).ToList();
            SpriteIndex.Write(oven.Output(SpriteIndex.FileName), sprites);
        }
        catch (AggregateException failures)
            when (failures.Flatten().InnerException is ContentException mistake)
        {
            // The parallel query wraps what its workers throw, so a content mistake is unwrapped
            // here to reach the caller as itself.
            throw mistake;
        }

        IEnumerable<Drawing> Read(string path) =>
            Drawing.AllIn(new SvgSource(path, oven.Label(path), common));
    }

    private static void RejectDuplicates(IEnumerable<Drawing> drawings)
    {
        var places = new Dictionary<string, Place>();
        foreach (var drawing in drawings)
        {
            if (!places.TryAdd(drawing.Name, drawing.Place))
                throw drawing.Place.Error(
                    $"the sprite '{drawing.Name}' is already drawn at {places[drawing.Name]}"
                );
        }
    }

    private static List<Sprite> Bake(Oven oven, ArtFolder folder)
    {
        // Dates alone would miss a deleted or renamed file, so the list of sources is kept too.
        var receipt = oven.Output($"atlas/{folder.Name}.sources");
        var labels = folder.Sources.Select(oven.Label).ToList();
        var unchanged =
            Oven.IsFresh(receipt, folder.Sources) && File.ReadLines(receipt).SequenceEqual(labels);
        // Deleted before any page is saved and written again after the last, so a bake that stops
        // halfway leaves no receipt vouching for its pages.
        if (!unchanged)
            File.Delete(receipt);

        var sprites = new List<Sprite>();
        foreach (var (number, page) in AtlasPage.Pack(folder.Drawings).Index())
        {
            var name = $"atlas/{folder.Name}-{number}.png";
            var output = oven.Output(name);
            if (!unchanged || !File.Exists(output))
                page.Save(output);
            sprites.AddRange(page.Sprites(name));
        }
        if (!unchanged)
            File.WriteAllLines(receipt, labels);
        return sprites;
    }

    private sealed record ArtFolder(string Name, string[] Sources, Drawing[] Drawings);
}
