namespace Tinfall.Tests;

/// <summary>What the hero carries at some point of the main way: heart containers, guns, and their improvements.</summary>
/// <param name="Steps">How many points each gun has had in each of its three values, at most what that value allows.</param>
public sealed record Kit(int Hearts, Gun[] Guns, int Steps)
{
    /// <summary>After the whole main way, as in the boss rush: every gun, but not every point.</summary>
    public static readonly Kit Finished = new(
        10,
        [Gun.Blue, Gun.Fire, Gun.Green, Gun.Red, Gun.Freez],
        Steps: 5
    );

    /// <summary>At the end of the poison forest, before the tree.</summary>
    public static readonly Kit PoisonForest = new(5, [Gun.Blue, Gun.Fire], Steps: 2);

    /// <summary>At the end of the cave, before the slizing.</summary>
    public static readonly Kit Cave = new(6, [Gun.Blue, Gun.Fire, Gun.Green], Steps: 3);

    /// <summary>At the end of the ruins: three guns, a few points in each.</summary>
    public static readonly Kit RuinsEnd = new(8, [Gun.Blue, Gun.Fire, Gun.Green], Steps: 4);

    /// <summary>At the end of the dark, before the alien: four guns, each with four points.</summary>
    public static readonly Kit EndOfDark = new(9, [Gun.Blue, Gun.Fire, Gun.Green, Gun.Red], Steps: 4);

    /// <summary>At the end of the factory: every gun, and more hearts than the boss rush asks for.</summary>
    public static readonly Kit FactoryEnd = new(
        11,
        [Gun.Blue, Gun.Fire, Gun.Green, Gun.Red, Gun.Freez],
        Steps: 5
    );

    /// <summary>At the end of the castle, before the last fight of the story.</summary>
    public static readonly Kit CastleEnd = new(
        13,
        [Gun.Blue, Gun.Fire, Gun.Green, Gun.Red, Gun.Freez],
        Steps: 6
    );

    /// <summary>One of the kits above by its name, so that a table of cases can name it.</summary>
    public static Kit Named(string name) => (Kit)typeof(Kit).GetField(name)!.GetValue(null)!;

    /// <summary>A run in which the hero has this, with the first gun in hand.</summary>
    public TestGame Run(int seed = 1)
    {
        var game = TestGame.Holding(seed, Guns);
        game.Store.SetInt(SavedKeys.HeartContainers, Hearts);
        game.Store.SetInt(SavedKeys.CarriedHealth, Hearts);
        foreach (var upgrade in Upgrade.Table.Values.Where(upgrade => Guns.Contains(upgrade.Gun)))
            game.Store.SetFloat(upgrade.Key, upgrade.Start + Math.Min(Steps, upgrade.Steps) * upgrade.Step);
        return game;
    }
}
