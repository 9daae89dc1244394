/*
 * Checks what each gun fires, when it may fire and where its shots start. Tests hold a chosen set
 * of guns in a small room, press the fire key L and look at two traces: the shot entities among
 * the scene's roots and the sounds heard. Shots are told apart by tag. ShotsHeard counts only the
 * common shot sound, which the fire and freeze guns do not make.
 */
namespace Tinfall.Tests;

public class ShooterTests
{
    private const string Hall = """
        #.............................#
        #.............................#
        #..............@..............#
        ###############################
        """;

    private static List<Entity> Shots(TestGame game) =>
        [.. game.Scene.Roots.Where(root => root.HasAnyTag(Tags.PlayerShotTags))];

    private static int ShotsHeard(TestGame game) => game.Heard.Count(Sounds.Shot.Equals);

    [Theory]
    [InlineData(Gun.Blue, Tags.BlueShot, 1, Sounds.Shot)]
    [InlineData(Gun.Fire, Tags.FireShot, 1, Sounds.FireShot)]
    [InlineData(Gun.Green, Tags.GreenShot, 5, Sounds.Shot)]
    [InlineData(Gun.Red, Tags.RedShot, 2, Sounds.Shot)]
    [InlineData(Gun.Freez, Tags.FreezeShot, 1, Sounds.FreezeShot)]
    public void Only_the_gun_in_hand_fires_and_it_fires_forward_standing_or_crouched(
        Gun gun,
        string tag,
        int count,
        string sound
    )
    {
        // The gun under test is put first so that it is the one in hand, while all the others are
        // held too and must stay silent.
        var game = TestGame.Holding([gun, .. Enum.GetValues<Gun>()]).EnterGrid(Hall);
        foreach (
            var (turn, side, crouched) in new[] { (Key.D, 1, false), (Key.A, -1, false), (Key.A, -1, true) }
        )
        {
            if (crouched)
                game.Input.Keyboard.Press(Key.LeftCtrl);
            game.Hold(turn, 0.1f);
            // Two seconds let the last round's shots leave the scene and the firing interval run
            // out, so that each direction starts clean.
            game.Wait(2);
            game.Heard.Clear();
            game.Tap(Key.L);
            // The average is used because one tap of the green gun makes five shots; it is read
            // before they fly on.
            Assert.Equal(
                crouched ? 0.4 : 0.8,
                Shots(game).Average(shot => shot.Position.Y - game.Feet.Y),
                0.06
            );

            game.Wait(0.05f);
            Assert.Equal(Enumerable.Repeat(tag, count), Shots(game).Select(shot => shot.Tag));
            // Multiplying by side makes forward positive: a shot 1.5 to the left of the feet gives
            // -1.5 times -1, which is 1.5.
            Assert.All(Shots(game), shot => Assert.True((shot.Position.X - game.Feet.X) * side > 1.3f));
            Assert.Single(game.Heard, sound);
        }
    }

    [Fact]
    public void A_held_trigger_fires_once_an_interval_and_tapping_is_no_faster()
    {
        var game = TestGame.Holding(Gun.Blue).EnterGrid(Hall);
        // Shots at the start and after one and two intervals fit into 2.5 seconds. The wait then
        // lets the interval run out, so the ten quick taps, about a second in all, yield just one
        // more.
        game.Hold(Key.L, 2.5f);
        game.Wait(3);
        Assert.Equal(3, ShotsHeard(game));

        for (var i = 0; i < 10; i++)
        {
            game.Tap(Key.L);
            game.Wait(0.1f);
        }
        Assert.Equal(4, ShotsHeard(game));
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("put away")]
    [InlineData("held off")]
    public void A_gun_that_is_stopped_in_mid_burst_stays_silent(string how)
    {
        var game = TestGame.Holding(Gun.Blue, Gun.Fire).EnterGrid(Hall);
        game.Input.Keyboard.Press(Key.L);
        // One tick is enough for the first shot, the only one that may be counted. Putting the gun
        // away brings out Fire, whose own sound ShotsHeard leaves out.
        game.Tick();
        if (how == "disabled")
            game.Scene.Get<PlayerShooter>().Enabled = false;
        else if (how == "put away")
            game.Tap(Key.E);
        else
            game.Inventory.HoldOff(this);
        game.Wait(2);
        game.Input.Keyboard.Release(Key.L);
        game.Hold(Key.L, 2);
        Assert.Equal(1, ShotsHeard(game));
    }

    [Fact]
    public void A_shot_never_starts_inside_the_wall_that_the_hero_leans_on()
    {
        var game = TestGame.Holding(Gun.Blue).EnterGrid("#..#....\n#.@#....\n########");
        game.Hold(Key.D, 0.5f);
        game.Tap(Key.L);
        // The wall begins at x = 3, so the guns must stay short of it although the hero presses
        // on. The shot is heard but is gone from the scene two ticks later.
        Assert.InRange(game.Entity("guns").Position.X, 2.5f, 2.9f);
        game.Tick(2);
        Assert.Equal((1, 0), (ShotsHeard(game), Shots(game).Count));
    }

    [Fact]
    public void On_a_wall_the_gun_is_stowed_and_it_fires_again_on_the_ground()
    {
        var game = TestGame.Holding(Gun.Blue).EnterGrid("#..W\n#..W\n#..W\n#..W\n#..#\n#.@#\n####");
        game.Input.Keyboard.Press(Key.Space);
        game.Hold(Key.D, 0.4f);
        // L stays down from here on: it fires nothing while the hero clings to the wall, and the
        // same press gives the one shot after landing.
        game.Input.Keyboard.Press(Key.L);
        game.Tick(2);
        Assert.Equal(
            (true, true, 0),
            (game.Hero.isGrabbing, game.Entity("gun-mount").Hidden, ShotsHeard(game))
        );

        game.Hold(Key.A, 1.5f);
        Assert.Equal((false, 1), (game.Entity("gun-mount").Hidden, ShotsHeard(game)));
    }

    [Fact]
    public void The_fire_gun_pushes_the_hero_back_a_little()
    {
        var game = TestGame.Holding(Gun.Fire).EnterGrid(Hall);
        var before = game.Feet.X;
        game.Hold(Key.L, 0.6f);
        // The hero faces right at the start, so a push back lowers X and the difference is
        // positive.
        Assert.InRange(before - game.Feet.X, 0.2f, 0.5f);
    }

    [Fact]
    public void The_twin_barrel_and_the_burst_fire_at_rates_of_their_own()
    {
        // The blue gun's PlayerShooter is taken out, leaving the fire to the components written in
        // here. They are given shots of different kinds, so the tags in the list below tell them
        // apart.
        var game = TestGame
            .Holding(Gun.Blue)
            .EnterGrid(
                Hall,
                """
                Player:
                  buletsspot2: { pooledBullet: shot-freeze }
                  RedPool: { bulletsAmount: 2, splash: flash-red, firePoint: guns }
                  children:
                    guns:
                      children:
                        blue-gun:
                          PlayerShooter: none
                          FireePool: { playerInventory: Player, firePoint: self, firePoint2: self, splash: flash-blue, greenfire: shot-red }
                """
            );
        game.Tap(Key.LeftShift);
        game.Tap(Key.LeftShift);
        game.Hold(Key.L, 0.05f);
        Assert.Equal(
            [Tags.FreezeShot, Tags.FreezeShot, Tags.FreezeShot, Tags.BlueShot, Tags.RedShot],
            Shots(game).Select(shot => shot.Tag)
        );

        game.Hold(Key.L, 1);
        // The count covers both holds, the short one above included.
        Assert.Equal(2, ShotsHeard(game));
    }
}
