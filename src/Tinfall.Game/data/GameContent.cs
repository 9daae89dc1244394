using System.Reflection;

namespace Tinfall.Game;

/// <summary>Opens the game's content.</summary>
public static class GameContent
{
    /// <param name="moreComponents">Where tests keep components of their own.</param>
    public static ContentLibrary Open(params IEnumerable<Assembly> moreComponents) =>
        new(
            BakedContent.Locate(),
            new Vocabulary(
                [typeof(GameContent).Assembly, .. moreComponents],
                Tags.All,
                Layers.Names,
                Layers.Apart,
                [
                    SceneFolder.Plain("scenes"),
                    new("rooms", RoomReader.Expand),
                    new("workshop", RoomReader.Expand),
                ],
                ["en", "ru", "es", "de", "uk", "nl", "pt"],
                MenuInput.For
            )
        );
}
