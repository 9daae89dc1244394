namespace Tinfall.Engine;

/// <summary>Finds the folder that the build bakes the content into.</summary>
public static class BakedContent
{
    /// <summary>The nearest baked <c>content</c> folder at or above the running program.</summary>
    public static string Locate()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            var folder = Path.Combine(above.FullName, "content");
            if (File.Exists(Path.Combine(folder, SpriteIndex.FileName)))
                return folder;
        }
        throw new DirectoryNotFoundException(
            $"There is no baked content at or above {AppContext.BaseDirectory}. Build the game to bake it."
        );
    }
}
