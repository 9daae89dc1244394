using System.Collections.Concurrent;

namespace Tinfall.Bake;

/// <summary>The source and output folders of one bake, and the book-keeping that makes it incremental.</summary>
public sealed class Oven(string contentFolder, string bakedFolder)
{
    // New baking code can change every output, so it counts as a source of all of them.
    private static readonly DateTime BakerBuilt = File.GetLastWriteTimeUtc(typeof(Oven).Assembly.Location);

    private readonly ConcurrentDictionary<string, bool> wanted = new();

    public string ContentFolder { get; } = Path.GetFullPath(contentFolder);
    public string BakedFolder { get; } = Directory.CreateDirectory(bakedFolder).FullName;

    /// <summary>Full paths of the matching files anywhere below a content folder, in a fixed order.</summary>
    public IReadOnlyList<string> Sources(string folder, string pattern) =>
        Folders.FilesBelow(Path.Combine(ContentFolder, folder), pattern);

    /// <summary>How a source file is named in messages.</summary>
    public string Label(string source) => "content/" + Folders.Relative(ContentFolder, source);

    /// <summary>Claims an output file, so that it is not removed as a leftover, and gives its full path.</summary>
    public string Output(string relativePath)
    {
        var path = Path.GetFullPath(Path.Combine(BakedFolder, relativePath));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        wanted[path] = true;
        return path;
    }

    /// <summary>Whether an output exists and is newer than everything it is made from.</summary>
    public static bool IsFresh(string output, params IEnumerable<string> sources)
    {
        var written = File.GetLastWriteTimeUtc(output);
        return File.Exists(output)
            && written >= BakerBuilt
            && sources.All(source => written >= File.GetLastWriteTimeUtc(source));
    }

    public void Copy(string source, string relativePath)
    {
        var output = Output(relativePath);
        if (!IsFresh(output, source))
            File.WriteAllBytes(output, File.ReadAllBytes(source));
    }

    /// <summary>Copies the files that the game reads as they are written.</summary>
    public void CopyTextContent()
    {
        foreach (var source in Sources("", "*.yaml"))
        {
            var path = Folders.Relative(ContentFolder, source);
            if (!path.StartsWith("sound/", StringComparison.Ordinal))
                Copy(source, path);
        }
    }

    /// <summary>Deletes what earlier bakes made from sources that are gone.</summary>
    public void RemoveLeftovers()
    {
        foreach (var file in Folders.FilesBelow(BakedFolder, "*").Where(file => !wanted.ContainsKey(file)))
            File.Delete(file);
    }
}
