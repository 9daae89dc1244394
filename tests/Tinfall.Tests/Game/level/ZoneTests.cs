/*
 * Puts the hero among pools, webs and sand drawn as cells of a small grid and measures what
 * follows: the time of a crawl, splashes at the surface, and a stone that sinks under the hero.
 * Expected heights come from the grid, whose bottom row is at y 0.
 */
namespace Tinfall.Tests;

public class ZoneTests
{
    [Theory]
    [InlineData('~', "water", "water")]
    [InlineData('%', "toxic", "toxicslow")]
    [InlineData('*', "webs", "webslow")]
    public void A_zone_leaves_the_heros_pace_as_it_is_even_on_a_crawl_out_under_a_roof(
        char cell,
        string zone,
        string member
    )
    {
        // The same course is timed with the zone's member set to none and as it stands, and the
        // two may differ by 0.05 seconds.
        Assert.Equal(Crawl($"terrain: {{ children: {{ {zone}: {{ {member}: none }} }} }}"), Crawl(""), 0.05f);

        float Crawl(string things)
        {
            var game = TestGame.OnGrid(
                """
                ..............................
                ...###########################
                .@..z.........................
                ##############################
                """.Replace('z', cell),
                things
            );
            game.Input.Keyboard.Press(Key.D);
            game.Input.Keyboard.Press(Key.LeftCtrl);
            // The roof leaves a gap one cell high, so Ctrl is let go while the hero is under it;
            // the time returned runs from here to 20.
            game.WaitUntil(() => game.Feet.X > 4.5f);
            game.Input.Keyboard.Release(Key.LeftCtrl);
            return game.WaitUntil(() => game.Feet.X > 20);
        }
    }

    [Theory]
    [InlineData('~', "water-splash")]
    [InlineData('%', "toxic-splash")]
    [InlineData(':', "sand-splash")]
    public void A_pool_splashes_at_its_surface_as_the_hero_goes_in_and_not_as_it_crouches(
        char cell,
        string splash
    )
    {
        var game = TestGame.OnGrid($".@......\n##{new string(cell, 6)}\n########");
        game.Input.Keyboard.Press(Key.D);
        game.WaitUntil(() => game.Shows(splash));
        game.Input.Keyboard.Release(Key.D);
        Assert.Equal(2, game.Entity(splash).Position.Y, 0.2f);

        game.Wait(2);
        game.Hold(Key.LeftCtrl, 0.2f);
        game.Wait(0.2f);
        // One splash in total: the two seconds let the first end, so a second from the crouch
        // would show.
        Assert.Single(game.Heard, Sounds.Splash);
        Assert.False(game.Shows(splash));
    }

    [Fact]
    public void A_stone_floats_until_it_is_stood_on_then_sinks_one_unit_and_is_back_once_clear_of_the_sand()
    {
        var game = TestGame.OnGrid(
            """
            ........
            ........
            .@......
            ##::::::
            ##::::::
            ########
            """,
            "stone: { is: sinking-stone, at: [5, 3] }"
        );
        var stone = game.Entity("stone");
        game.Wait(2);
        Assert.Equal(3, stone.Position.Y);

        game.Hero.Position = new Vector2(5, 5);
        game.Wait(1.5f);
        // Still on its way after 1.5 seconds, so it sinks slowly and does not drop.
        Assert.InRange(stone.Position.Y, 2.3f, 2.8f);
        game.Wait(4);
        Assert.Equal(2, stone.Position.Y, 0.05f);
        Assert.Equal(2.43f, game.Feet.Y, 0.1f);

        game.Entity("sand").Active = false;
        game.Tick(2);
        Assert.Equal(3, stone.Position.Y, 0.01f);
    }
}
