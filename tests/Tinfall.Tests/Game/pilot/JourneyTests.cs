namespace Tinfall.Tests;

/// <summary>
/// The game played from New Game by the pilot alone, room after room, on the stamina that the rooms provide: it
/// takes what it can reach, spends its stat points, and fights the bosses on the way.
/// </summary>
public sealed class JourneyTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>The green area and the poison forest, side rooms included, in the order that a player may take them.</summary>
    private static readonly string[] ToTheCave =
    [
        "room-2",
        "SaveScene",
        "room-4",
        "room-5",
        "room-6",
        "room-7",
        "room-11",
        "room-7",
        "room-8",
        "room-12",
        "room-13",
        "room-10",
        "room-9",
        "room-14",
        "room-15",
        "room-10",
        "room-16",
        "room-16-2",
        "Scene3_SaveZone",
        "room-18",
        "room-19",
        "room-20",
        "room-21",
        "room-22",
        "room-23",
        "Scene4_SaveZone",
        "TreeArena",
        "room-26",
        "room-27",
        "room-28",
        "room-25",
        "room-29",
    ];

    [Fact]
    public void From_New_Game_the_pilot_plays_through_the_green_and_the_poison_forest_and_beats_the_tree()
    {
        var game = new TestGame();
        NewGameReset.Apply();
        game.Enter("GameStart").Wait(1.5f);
        var journey = new Journey(game).Loot(everything: false);
        foreach (var room in ToTheCave)
        {
            journey.To(room);
            if (room == "TreeArena")
                journey.Talk("rootwhisper").Fight().Collect(everything: false);
            journey.Loot(everything: false).Spend();
            output.WriteLine(
                $"{room}: {game.Run.Clock.Tick * Clock.TickSeconds:0} s, stamina {game.Hero.Stamina:0}, "
                    + $"hearts lost {journey.Pilot.HeartsRefilled} and {journey.FightHearts} in fights"
            );
        }

        Assert.Equal(1, game.Store.GetInt(SavedKeys.TreeBeaten));
        Assert.Contains(Gun.Fire, game.Guns);
        Assert.True(game.Hero.HasKey("blue") && game.Hero.HasKey("green"));
        Assert.True(game.Hero.Stamina > 0, "The rooms gave less stamina than the way took.");
    }
}
