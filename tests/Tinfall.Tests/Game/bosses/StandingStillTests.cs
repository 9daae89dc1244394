/*
 * Runs one theory over all the listed fights: it enters the arena with the named kit, starts the
 * fight by a talk where one is needed, and lets BossFight.StandStill count the hearts lost in 90
 * s.
 */
namespace Tinfall.Tests;

/// <summary>No fight can be sat out: a hero who neither moves nor shoots loses every one of them.</summary>
public sealed class StandingStillTests
{
    /// <summary>
    /// Each row holds the arena, the character whose talk starts the fight, and the kit. Null means
    /// that the fight starts without a talk. The kits go by name, as plain strings, and Kit.Named
    /// finds them again.
    /// </summary>
    public static TheoryData<string, string?, string> Fights =>
        new()
        {
            { "BossOne", null, nameof(Kit.Finished) },
            { "BossTwo", null, nameof(Kit.Finished) },
            { "BossThree", null, nameof(Kit.Finished) },
            { "BossFour", null, nameof(Kit.Finished) },
            { "BossFive", null, nameof(Kit.Finished) },
            { "BossSix", null, nameof(Kit.Finished) },
            { "BossSeven", null, nameof(Kit.Finished) },
            { "BossEight", null, nameof(Kit.Finished) },
            { "BossNine", null, nameof(Kit.Finished) },
            { "BossTen", null, nameof(Kit.Finished) },
            { "BossEleven", null, nameof(Kit.Finished) },
            { "BossTwelve", null, nameof(Kit.Finished) },
            { "TreeArena", "rootwhisper", nameof(Kit.PoisonForest) },
            { "SlizingArena", "pip", nameof(Kit.Cave) },
            { "SandBugArena", "archivist", nameof(Kit.RuinsEnd) },
            { "AlienArena", "nyx", nameof(Kit.EndOfDark) },
            { "BigHeadArena", "rivet", nameof(Kit.FactoryEnd) },
            { "StormArena", "storm-talk", nameof(Kit.CastleEnd) },
        };

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_hero_who_stands_still_loses_the_fight_within_a_minute_and_a_half(
        string arena,
        string? character,
        string kitName
    )
    {
        var kit = Kit.Named(kitName);
        var game = kit.Run().Enter(arena);
        game.Wait(0.5f);
        if (character is not null)
            game.TalkTo(character);
        var lost = new BossFight(game).StandStill(90);
        // Losing as many hearts as the kit has means that the hero would have died; a higher count
        // passes too.
        Assert.True(lost >= kit.Hearts, $"Only {lost} of {kit.Hearts} hearts lost.");
    }
}
