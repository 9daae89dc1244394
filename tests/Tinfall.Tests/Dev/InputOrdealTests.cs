/*
 * Runs InputOrdeal over a list of scenes and expects no failure, then drives one Fumbler tick by
 * tick to check that it does reach pads, keyboard, mouse and touchscreen, without which the first
 * test would prove little.
 */
using Tinfall.Dev;

namespace Tinfall.Tests;

/// <summary>The random hands in short forms, on fixed seeds: each failure names its scene, seed and tick.</summary>
public class InputOrdealTests
{
    [Fact]
    public void Random_hands_with_pads_plugged_and_pulled_find_no_fault_in_scenes_of_every_kind()
    {
        string[] scenes =
        [
            "menu",
            "start-up",
            "episode",
            "GameStart",
            "SaveScene",
            "BigHeadArena",
            "StormArena",
        ];
        // The f makes this a third of a minute, 20 seconds; in whole numbers 1 / 3 would be 0.
        var ordeal = new InputOrdeal(minutes: 1 / 3f, scenes);
        var report = ordeal.Run(count: scenes.Length, seed: 5);
        Assert.Equal((scenes.Length, ""), (report.Cases, string.Join('\n', report.Failures)));
    }

    [Fact]
    public void The_hands_plug_pads_in_pull_them_out_and_press_every_kind_of_control()
    {
        var game = TestGame.In("GameStart");
        var hands = new Fumbler(game.Input, new Random(7));
        var pad = hands.Plug();
        var used = new HashSet<string>();
        // A pad is noted as Pad whatever its Kind, so several pads add one name and the set can
        // end with just four.
        game.Input.LastUsedChanged += device => used.Add(device is Pad ? "Pad" : $"{device.Kind}");
        for (var tick = 0; tick < 60 * Clock.TicksPerSecond; tick++)
        {
            hands.Act();
            game.Tick();
        }
        hands.Pull(pad);
        game.Tick();

        Assert.True(hands.Plugged > 1 && hands.Pulled > 1, $"{hands.Plugged} in, {hands.Pulled} out");
        Assert.DoesNotContain(pad, game.Input.Pads);
        Assert.Equal(["Keyboard", "Mouse", "Pad", "Touchscreen"], used.Order());
    }
}
