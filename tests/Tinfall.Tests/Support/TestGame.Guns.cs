namespace Tinfall.Tests;

public sealed partial class TestGame
{
    public PlayerInventery Inventory => Hero.Entity.Get<PlayerInventery>();

    /// <summary>The guns in the weapon bar, from the left.</summary>
    public IEnumerable<Gun> Guns => Inventory.allWeaponsInPosessionInfo.Select(info => info.SOweapon.Gun);

    /// <summary>A run with no scene yet, in which these guns have been found and the first named is in hand.</summary>
    public static TestGame Holding(params Gun[] guns) => Holding(seed: 1, guns);

    public static TestGame Holding(int seed, params Gun[] guns)
    {
        var game = new TestGame(seed);
        foreach (var gun in guns)
            game.Store.SetInt(SavedKeys.Found(gun), 1);
        game.Store.SetInt(SavedKeys.CanShoot, 1);
        game.Store.SetInt(SavedKeys.CurrentWeapon, guns.Count(gun => gun < guns[0]));
        return game;
    }
}
