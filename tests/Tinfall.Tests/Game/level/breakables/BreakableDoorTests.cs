/*
 * Fires each ShotKind at a door through Attack and takes walking past ThingX as proof that it
 * broke, then tries the hero's own moves against a whole door. Both tests build their passage with
 * Facing from Breakables.
 */
using static Tinfall.Tests.Breakables;

namespace Tinfall.Tests;

/// <summary>What breaks each door and barrier, and that nothing else gets the hero past.</summary>
public class BreakableDoorTests
{
    /// <summary>
    /// KindsThat joins names in enum order, so the order here matters; Drone is left out, so a door
    /// that let its shots through would fail.
    /// </summary>
    private const string AnyGun = "Blue Fire Green Red Freez Orbit";

    [Theory]
    [InlineData("cracked-door", AnyGun, Sounds.FlameEnd)]
    [InlineData("web-door", AnyGun, Sounds.FlameEnd)]
    [InlineData("puffball", AnyGun, Sounds.FlameEnd)]
    [InlineData("fire-wall", "Fire", Sounds.FlameEnd)]
    [InlineData("red-barrier", "Red", "chainmail")]
    [InlineData("blue-barrier", "Blue", null)]
    [InlineData("blue-barrier, member: doorhealth3", "Blue", null)]
    public void A_door_gives_way_to_its_own_shots_only_and_is_back_at_the_next_visit(
        string door,
        string breakers,
        string? sound
    )
    {
        Assert.Equal(breakers, KindsThat(LetsThrough));

        bool LetsThrough(ShotKind kind)
        {
            var game = Attack(door, kind);
            game.Hold(Key.D, seconds: 1);
            if (game.Feet.X < ThingX)
                return false;
            // SingleOrDefault throws on a second match, so the door may sound once at most;
            // blue-barrier expects neither clip, hence null.
            Assert.Equal(sound, game.Heard.SingleOrDefault(clip => clip is Sounds.FlameEnd or "chainmail"));
            Assert.True(game.Facing(door).Shows("thing"));
            return true;
        }
    }

    [Theory]
    [InlineData("cracked-door", 4)]
    [InlineData("web-door", 3)]
    [InlineData("puffball", 3)]
    [InlineData("fire-wall", 3)]
    [InlineData("fire-wall", 4)]
    [InlineData("red-barrier", 4)]
    [InlineData("blue-barrier", 4)]
    public void A_door_stops_the_hero_however_it_comes_and_does_nothing_else_to_it(string door, int height)
    {
        var game = new TestGame().Facing(door, height);
        var (hearts, speed) = (Health.health, game.Hero.moveSpeed);
        // The dashes are for the moves further down; the shield put up next would show a blow from
        // the door by being gone.
        Controler.avalibleDash = Controler.DashesGranted;
        game.Hero.CheckedShield();
        game.Hold(Key.D, seconds: 1);
        Assert.Equal((hearts, speed, true), (Health.health, game.Hero.moveSpeed, game.Hero.shielded));
        Assert.True(
            game.Run.Layers.Meet(Layers.Player, Layers.Enemy),
            "The hero took the door for an enemy."
        );

        // Contact with harmful layers is off from here, and the door must bar the way even so.
        game.Run.Layers.SetMeetingHero(false, Layers.Harmful);
        game.Input.Keyboard.Press(Key.D);
        foreach (
            var key in (Key[])[Key.K, Key.Space, Key.K, Key.Space, Key.Space, Key.K, Key.LeftCtrl, Key.K]
        )
        {
            game.Hold(key, seconds: 0.25f);
            game.Tick();
        }
        Assert.Contains(Sounds.Dash, game.Heard);
        Assert.InRange(game.Feet.X, ThingX - 2, ThingX - 1);
    }
}
