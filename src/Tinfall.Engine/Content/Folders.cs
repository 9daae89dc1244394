namespace Tinfall.Engine;

/// <summary>File listings that come out the same on every platform.</summary>
public static class Folders
{
    /// <summary>The matching files anywhere below a folder, in ordinal order; none if it does not exist.</summary>
    public static IReadOnlyList<string> FilesBelow(string folder, string pattern) =>
        Directory.Exists(folder)
            ?
            [
                .. Directory
                    .EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
                    .OrderBy(path => Relative(folder, path), StringComparer.Ordinal),
            ]
            : [];

    /// <summary>A path relative to a folder, with forward slashes.</summary>
    public static string Relative(string folder, string path) =>
        Path.GetRelativePath(folder, path).Replace('\\', '/');
}
