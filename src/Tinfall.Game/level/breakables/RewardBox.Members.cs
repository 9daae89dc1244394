/*
 * Builds the table from a box's member name to its saved key, breaking shot and rewards. Names and
 * keys are numbered apart: boxHP18 saves under box17, boxHP25 under box23 and BoxHp47 under box45.
 * Changing a key makes boxes already opened in a save appear shut again.
 */
using static Tinfall.Game.KeySeries;
using static Tinfall.Game.Tags;

namespace Tinfall.Game;

public sealed partial class RewardBox
{
    // csharpier-ignore
    public static readonly Family<Kind> Members = new([
        .. Rows(1, 10, n => (Join("bluebox", n), Prize(Join("bluebox", n), BlueShot) with { Shakes = true })),
        .. Rows(1, 7, n => (Join("goldenbox", n), Prize(Join("GoldBox", n), FireShot))),
        .. Rows(2, 5, n => ($"greenbox{n}", Prize($"greenBox{n}", GreenShot))),
        ("Freezbox", Prize("freezBox", RedShot) with { Refills = true }),
        ("boxdash", new Kind(SavedKeys.DashBox, BlueShot, box => box.GiveDash()) { Records = false }),

        ("boxHP", Supply("box")),
        .. Rows(1, 16, n => ($"boxHP{n}", Supply($"box{n}") with { RestoresOpenLook = n is not (2 or 9) })),
        ("boxHP17", Supply("box2")), // opens and empties together with boxHP2
        .. Rows(18, 23, n => ($"boxHP{n}", Supply($"box{n - 1}"))),
        .. Rows(25, 27, n => ($"boxHP{n}", Supply($"box{n - 2}"))),
        .. Rows(28, 47, n => ($"BoxHp{n}", Supply($"box{n - 2}"))),
    ]);

    private static Kind Prize(string key, string breakingTag) =>
        new(key, breakingTag, box => box.GivePrizes());

    /// <summary>
    /// Supplies are rolled by chance, whereas a prize box drops each of its rewards for certain.
    /// </summary>
    private static Kind Supply(string key) => new(key, BlueShot, box => box.GiveSupplies());

    /// <summary>
    /// Both ends are included: Rows(2, 5) counts 5 - 2 + 1 = 4 rows, numbered 2 to 5.
    /// </summary>
    private static IEnumerable<(string, Kind)> Rows(int first, int last, Func<int, (string, Kind)> row) =>
        Enumerable.Range(first, last - first + 1).Select(row);
}
