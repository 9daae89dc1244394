/*
 * Lists the chests and gates by name, each with the saved key that OnSetUp reads and OpenChest
 * sets to 1, so changing a key, even its spelling, would lock again what a player has opened.
 */
namespace Tinfall.Game;

public sealed partial class KeyChest
{
    /// <param name="Key">Saved as 1 when it is opened.</param>
    /// <param name="Colour">The key that it is named after.</param>
    public sealed record Kind(string Key, string Colour, bool IsGate = false);

    public static readonly Family<Kind> Members = new([
        .. Series("BlueChest", 15, new("bluechest", KeyColours.Blue)),
        .. Series("GoldChest", 21, new("goldchest", KeyColours.Gold)),
        .. Series("GreenChest", 15, new("greenchest", KeyColours.Green)),
        ("greenbox", new("greenBox", KeyColours.Green)),
        .. Series("PurpleChest", 23, new("purplechest", KeyColours.Purple)),
        .. Series("RedBox", 17, new("redcheast", KeyColours.Red)),
        .. Series("Silverbox", 25, new("silvercheast", KeyColours.Silver)),
        ("goldgate", new("goldgate", KeyColours.Gold, IsGate: true)),
        .. Series("greengate", 2, new("greengate", KeyColours.Green, IsGate: true)),
    ]);

    /// <summary>
    /// The key passed in goes to the series, and each copy gets its own row's value in its place,
    /// while colour and IsGate are shared.
    /// </summary>
    private static IEnumerable<(string, Kind)> Series(string name, int last, Kind kind) =>
        new KeySeries(kind.Key, 1, last).Named(name).Select(row => (row.Key, kind with { Key = row.Value }));
}
