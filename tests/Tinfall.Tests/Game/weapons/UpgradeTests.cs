/*
 * Checks the upgrade page, from spending points to the weapon values that come of it. OpenPage
 * builds a room with a page and a gift of points; tests then press rows and compare the purse, the
 * live WeaponStats and the saved keys. Live looks the stats up in the current scene, so it must be
 * called again after a change of room. The older UpdateWeaponSpeed panel has points of its own and
 * is tested apart.
 */
namespace Tinfall.Tests;

public class UpgradeTests
{
    [Theory]
    [InlineData("blue-upgrades", Gun.Blue, "", 0.4f, 0.2f, 5)]
    [InlineData("fire-upgrades", Gun.Fire, "Fire", 0.8f, 0.4f, 8)]
    [InlineData("green-upgrades", Gun.Green, "Green", 1, 0.3f, 5)]
    [InlineData("red-upgrades", Gun.Red, "Red", 1.2f, 0.5f, 11)]
    [InlineData("freeze-upgrades", Gun.Freez, "Freez", 0.9f, 0.3f, 8)]
    public void Each_row_takes_a_point_for_each_pip_and_no_more(
        string section,
        Gun gun,
        string ending,
        float range,
        float interval,
        float damage
    )
    {
        // Fifty points outlast all three rows, so the error at the end of each row comes from the
        // full gauge and not from an empty purse.
        var game = OpenPage(points: 50);
        foreach (
            var (name, stat, key, countKey, best) in new[]
            {
                ("range", GunStat.Range, "isDistance", "distanceSprite", range),
                ("rate", GunStat.Interval, "isSpeed", "speedSprite", interval),
                ("damage", GunStat.Damage, "isDamage", "damageSprite", damage),
            }
        )
        {
            var row = game.Entity(section).FindBelow(name)!.Get<UpgradeRow>();
            var (pips, before) = (row.Gauge.Entity.Children, UpdateWeapon.stats);
            // Enter acts on the focused row, and each section has rows of the same three names, so
            // the row is found within its section and given the focus directly.
            game.Run.Focus.Give(row.Entity);
            foreach (var pip in pips)
            {
                Assert.Equal((row.EmptyIcon, true), (pip.Get<Image>().Sprite, row.Maxed.Hidden));
                game.Tap(Key.Enter);
                Assert.Equal((row.FillIcon, Sounds.EnergyPick), (pip.Get<Image>().Sprite, game.Heard[^1]));
            }
            // One press more than there are pips: it must cost nothing, which the purse check
            // below shows by a drop of exactly the pip count.
            game.Tap(Key.Enter);

            Assert.Equal((Sounds.Error, false), (game.Heard[^1], row.Maxed.Hidden));
            Assert.Equal((before - pips.Count, before - pips.Count), (UpdateWeapon.stats, Stats.stats));
            Assert.Equal(best, Live(game)[gun, stat], 0.001f);
            // The saved name is the stat's key plus the gun's ending, such as "isSpeedFire"; Blue
            // has an empty ending and uses the bare key.
            Assert.Equal(best, game.Store.GetFloat(key + ending), 0.001f);
            Assert.Equal(pips.Count, game.Store.GetInt(countKey + ending));
        }
    }

    [Fact]
    public void The_last_point_builds_on_the_live_value_and_then_the_purse_is_empty()
    {
        var game = OpenPage(points: 1);
        game.Click("rate");
        // The first click took the only point and brought the interval to 1.1. This one must leave
        // the value alone, sound the error and show the message.
        game.Click("rate");

        Assert.Equal(1.1f, Live(game)[Gun.Blue, GunStat.Interval], 0.001f);
        Assert.Equal((Sounds.Error, 0), (game.Heard[^1], Stats.stats));
        Assert.Contains("No points to spend. Look for more in chests.", game.Lines);
    }

    [Fact]
    public void Values_reach_a_room_without_the_page_until_a_new_game()
    {
        var game = OpenPage(points: 1);
        game.Click("damage");
        // Written to the live values directly, so it needs the Save below to reach the next room;
        // the clicked upgrade has no such need when bought.
        Live(game)[Gun.Freez, GunStat.Damage] = 4;
        Live(game).Save(game.Store);

        game.Enter("moves").Tick();
        Assert.Equal((2, 4), (Live(game)[Gun.Blue, GunStat.Damage], Live(game)[Gun.Freez, GunStat.Damage]));

        // Reset works on the store alone, so Load must follow before the live values show the new
        // game's 1.
        WeaponStats.Reset(game.Store);
        Live(game).Load(game.Store);
        Assert.Equal((1, 0), (Live(game)[Gun.Blue, GunStat.Damage], game.Store.GetInt("damageSprite")));
    }

    [Fact]
    public void With_three_guns_the_page_narrows_and_the_focus_stays_on_them()
    {
        var game = OpenPage(points: 1);
        // With the last two sections off, a stick held to the right must come to rest on Green,
        // the last one left, which the press then proves by raising its range.
        game.Entity("red-upgrades").Active = game.Entity("freeze-upgrades").Active = false;
        var pad = game.Input.ConnectPad("pad", "", PadKind.Xbox);
        pad.LeanLeftStick(Vector2.UnitX);
        game.Wait(1);
        pad.Tap(PadButton.South);
        game.Tick();
        Assert.Equal(0.6f, Live(game)[Gun.Green, GunStat.Range], 0.001f);
        Assert.InRange(game.Scene.Find<UpgradePage>()!.Panel.Size.X, 700, 800);

        pad.LeanLeftStick(-Vector2.UnitY);
        game.Wait(1);
        Assert.Equal("back", game.Focused);
    }

    [Fact]
    public void Every_text_fits_in_every_language()
    {
        var game = OpenPage(points: 117);
        // The query is lazy and runs again for each language, so it measures the labels that are
        // in the tree at that moment.
        var labels = game.Entity("upgrades").Tree().SelectMany(entity => entity.Components).OfType<Label>();
        for (var language = 0; language < TestGame.Content.Vocabulary.Languages.Count; language++)
        {
            game.Run.Language = language;
            Assert.All(labels, label => Assert.True(label.Fits, label.Text));
        }
    }

    [Fact]
    public void The_older_panel_spends_its_own_points_and_none_past_its_limit()
    {
        var game = TestGame.With("panel: { Label: , UpdateWeaponSpeed: { UpgradeLimitSpeed: 1.15 } }");
        game.Tick();
        var panel = game.Scene.Find<UpdateWeaponSpeed>()!;
        UpdateWeaponSpeed.AddPoint(3);
        // The first call spends a point and brings the speed to 1.1, already under the limit of
        // 1.15. The next ones are refused, so two of the three points remain.
        panel.wepSpeed();
        panel.wepSpeed();
        panel.UpdateWeapSpeed();

        Assert.Equal(1.1f, panel.weaponSpeed, 0.001f);
        Assert.Equal((2, 0), (UpdateWeaponSpeed.stats, UpdateWeapon.stats));
    }

    private static WeaponStats Live(TestGame game) => game.Scene.Find<UpdateWeapon>()!.Live;

    private static TestGame OpenPage(int points)
    {
        var game = TestGame.InRoom(
            $$"""
            area: green
            grid: |
              .@.
              ###
            things:
              gift: { StatPointGift: { points: {{points}} } }
              upgrades: { is: upgrade-page }
            """
        );
        // Gives the gift and the page time to act before a test reads the purse.
        game.Tick(2);
        return game;
    }
}
