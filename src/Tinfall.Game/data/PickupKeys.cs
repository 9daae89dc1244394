namespace Tinfall.Game;

/// <summary>The saved keys of the placed pickups.</summary>
public static class PickupKeys
{
    // Written by the first save after the taking.
    public static readonly KeySeries Energy = new("adenergy", 2, 99);
    public static readonly KeySeries Hearts = new("hpnew", 2, 47, gaps: 5);
    public static readonly KeySeries FullRestores = new("fullrestore", 1, 12);

    // Written at the taking.
    public static readonly KeySeries Lives = new("lifenew", 2, 12);
    public const string FirstLife = "lifeDroid";
    public const string FirstTank = "addenergyNew";
    public const string FirstStatPoint = "StatFistMain";
    public const string Hoard1 = "crystnew";
    public const string Hoard4 = "pickPoint";

    // Written at the taking, and outlast New Game.
    public const string Hoard2 = "cryst2";
    public const string Hoard3 = "cryst3";
    public const string GreatHeart = "hp";
    public const string GreatHeart1 = "hp1";
    public const string GreatHeart5 = "hp5";

    /// <summary>Nothing reads it.</summary>
    public const string SpringUsed = "st";

    // csharpier-ignore
    public static IEnumerable<string> DeletedByNewGame =>
    [
        .. Energy.Keys, .. Hearts.Keys, .. FullRestores.Keys, .. Lives.Keys,
        FirstLife, FirstTank, FirstStatPoint, Hoard1, Hoard4, SpringUsed,
    ];
}
