/*
 * Checks how guns are found, held, switched and carried from room to room. Tests walk or tap keys
 * in a corridor, then read the guns held, the gun in hand and the saved keys. EnterGrid builds a
 * new room on the same game and store, so whatever holds after it has survived the change of room.
 * InHand gives null while no gun is held.
 */
namespace Tinfall.Tests;

public class InventoryTests
{
    private const string Corridor = """
        #...............................#
        #...............................#
        #.@.............................#
        #################################
        """;

    private static Gun? InHand(TestGame game) => game.Inventory.currentWeaponInfo?.SOweapon.Gun;

    [Fact]
    public void Guns_are_taken_in_passing_and_from_then_on_are_held_and_lie_there_no_more()
    {
        const string pickups = """
            a: { is: gun-blue, at: [5, 1] }
            b: { is: gun-fire, at: [9, 1] }
            c: { is: gun-green, at: [13, 1] }
            d: { is: gun-red, at: [17, 1] }
            e: { is: gun-freeze, at: [21, 1] }
            """;
        var game = TestGame.OnGrid(Corridor, pickups);
        game.Tap(Key.L);
        Assert.Equal((null, false), (InHand(game), game.Inventory.Enabled));

        // The walk there and back passes the first two pickups only, each of them twice, and must
        // take each once.
        game.Hold(Key.D, 1.2f);
        game.Hold(Key.A, 1.2f);
        Assert.Equal([Gun.Blue, Gun.Fire], game.Guns);
        game.EnterGrid(Corridor, pickups);
        Assert.Equal([Gun.Blue, Gun.Fire], game.Guns);
        // The pickups themselves are still found in the new room; only the prize below each gun
        // already taken is inactive.
        Assert.Equal(
            [false, false, true, true, true],
            "abcde".Select(name => game.Entity($"{name}").FindBelow("prize")!.Active)
        );

        game.Hold(Key.D, 4);
        Assert.Equal(Enum.GetValues<Gun>(), game.Guns);
        // Finding more guns does not change the one in hand, so Blue, the first found, stays
        // there.
        Assert.Equal((Gun.Blue, true, false), (InHand(game), game.Inventory.Enabled, game.Shows("prize")));
        Assert.Equal(5, game.Heard.Count(Sounds.ItemPick.Equals));
        Assert.All(
            ["Picked_green", "Picked_red", "Picked_freez"],
            key => Assert.Equal(1, game.Store.GetInt(key))
        );
        // Ties two lists together: a flag added to a pickup kind must also be among the keys that
        // a new game deletes, or the gun would carry over into it. SpareBlueGun is the one
        // exception.
        Assert.All(
            WeaponPickup.Members.Values.SelectMany(kind => kind.Flags).Except([SavedKeys.SpareBlueGun]),
            key => Assert.Contains(key, NewGameKeys.Deleted)
        );
        // This room has no pickups, so the guns can only come from what was kept.
        Assert.Equal(Enum.GetValues<Gun>(), game.EnterGrid(Corridor).Guns);
    }

    [Fact]
    public void Switching_stops_at_both_ends_and_the_next_room_starts_with_the_same_gun()
    {
        var game = TestGame.Holding(Gun.Blue, Gun.Red, Gun.Freez).EnterGrid(Corridor);
        // From Blue, the first Q does nothing, two E reach Red and Freez, the third E does nothing
        // and Q returns to Red. That makes three real switches, and only those sound.
        foreach (var key in new[] { Key.Q, Key.E, Key.E, Key.E, Key.Q })
            game.Tap(key);
        Assert.Equal(3, game.Heard.Count(Sounds.SelectGun.Equals));

        game.EnterGrid(Corridor);
        Assert.Equal((Gun.Red, true, false), (InHand(game), game.Shows("held-red"), game.Shows("held-blue")));
        Assert.Equal("slot-2", game.Scene.FindNamed("in-hand")!.Parent!.Name);

        // With three guns held, a stored 3 names none of them, and the first gun is taken instead.
        game.Store.SetInt(SavedKeys.CurrentWeapon, 3);
        Assert.Equal(Gun.Blue, InHand(game.EnterGrid(Corridor)));
    }

    [Theory]
    [InlineData(true, Gun.Fire)]
    [InlineData(false, Gun.Blue)]
    public void Switching_comes_back_with_the_last_release_and_only_if_it_was_on(bool wasOn, Gun expected)
    {
        var game = TestGame.Holding(Gun.Blue, Gun.Fire).EnterGrid(Corridor);
        // Set before the first hold, since this is the state that the last release must bring
        // back. When it was off, E still does nothing after both releases and Blue stays in hand.
        game.Inventory.Enabled = wasOn;
        game.Inventory.HoldOff("menu");
        game.Inventory.HoldOff("map");
        game.Inventory.Release("menu");
        game.Tap(Key.E);
        Assert.Equal(Gun.Blue, InHand(game));

        game.Inventory.Release("map");
        game.Tap(Key.E);
        Assert.Equal(expected, InHand(game));
    }

    [Fact]
    public void A_full_inventory_leaves_the_gun_lying_but_its_panel_shows_for_four_seconds()
    {
        // The override leaves a single slot, which Blue already fills. The pickup must then keep
        // its prize and save no key, so that the gun can still be taken later.
        var game = TestGame
            .Holding(Gun.Blue)
            .EnterGrid(
                Corridor,
                "Player: { PlayerInventery: { weaponSlotsInUI: slot-1 } }\ngun: { is: gun-fire, at: [4, 1] }"
            );
        game.Hold(Key.D, 0.2f);
        Assert.Contains("Fire gun", game.Lines);
        // WaitUntil returns the seconds that passed, so this checks how long the panel stayed
        // open, give or take 0.2.
        Assert.Equal(4, game.WaitUntil(() => !game.Shows("fire-gun-panel")), 0.2);
        Assert.Equal((true, false), (game.Shows("prize"), game.Store.Has(SavedKeys.FireGun)));
    }

    [Fact]
    public void What_waits_for_a_gun_appears_at_its_find_and_ammunition_lasts_for_the_run()
    {
        const string things = """
            gun: { is: gun-green, at: [5, 1] }
            watcher: { greensplasjh: { Fireweapon: trophy }, children: { trophy: { active: false } } }
            ammo: { at: [7, 2], CircleCollider: { trigger: true }, pickAmmo: { playerInventory: green } }
            """;
        var game = TestGame.OnGrid(Corridor, things);
        Assert.False(game.Shows("trophy"));
        // One second of walking passes both the gun at 5 and the ammunition at 7. The room entered
        // next holds neither, so its 15 rounds must have been carried over.
        game.Hold(Key.D, 1);
        Assert.Equal((true, false), (game.Shows("trophy"), game.Shows("ammo")));
        Assert.Equal(15, game.EnterGrid(Corridor).Inventory.currentWeaponInfo!.SOweapon.magSize);
    }

    [Fact]
    public void The_unlock_panels_fit_their_texts_in_every_language()
    {
        var game = TestGame.OnGrid(Corridor);
        var labels = game.Entity("gun-panels").Tree().SelectMany(part => part.Components).OfType<Label>();
        // The game's language is itself the loop variable, so each step switches the texts before
        // the labels are measured.
        for (game.Run.Language = 0; game.Run.Language < 7; game.Run.Language++)
            Assert.All(labels, label => Assert.True(label.Fits, label.Text));
    }
}
