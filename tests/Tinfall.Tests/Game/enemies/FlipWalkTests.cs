/*
 * Runs walkers on a ledge between a wall and a pit and checks their turns, their stops to attack
 * and their way back to walking. Walking builds the same foe for each test under a given member
 * name, and Attack adds the values for those that shoot. Moving the hero in and out of the range
 * of 3 is what switches a foe between walking and attacking.
 */
namespace Tinfall.Tests;

/// <summary>The walkers that mirror themselves at each turn, and those of them that stop to attack.</summary>
public class FlipWalkTests
{
    // A ledge from the wall at 1 to the pit at 11, and the hero beyond it.
    private const string Ledge = "#...................\n#................@..\n###########...######";
    private const string Attack =
        "timeshoot: 0.5, shootspeed: 3, playerRange: 3, playerLayer: Player, firePoint: wall-probe, buletsBig: heart";

    [Theory]
    [InlineData("treecrabpatrol2", -1)]
    [InlineData("wormpatrol", -1)]
    [InlineData("treecrebPatrol", 1)]
    public void A_walker_goes_to_and_fro_between_a_wall_and_an_edge(string member, int heading)
    {
        var game = Walking(member);
        var foe = game.Entity("foe");
        game.Tick(2);
        // The scale's sign is the heading, and a movespeed of 240 comes out as 2 units a second.
        Assert.Equal((heading, heading * 2.0), (foe.LocalScale.X, Math.Round(foe.Get<Body>().Velocity.X, 2)));

        game.WaitUntil(() => foe.LocalScale.X != heading);
        // Times one whole crossing in the other direction: 4.3 s at 2 units a second is 8.6 of the
        // ledge's 10 units, as the probes turn it before its centre reaches either end.
        Assert.Equal(4.3, game.WaitUntil(() => foe.LocalScale.X == heading), 0.1);
        game.Wait(20);
        // Still at standing height after 20 s, so it has not dropped into the pit.
        Assert.Equal(1.86, foe.Position.Y, 0.05);
    }

    [Theory]
    [InlineData("RoboxPatrol", Sounds.Laser, 2)]
    [InlineData("rockmanPatrol", Sounds.RockShot, 2)]
    [InlineData("SceletionPatrol", Sounds.BoneShot, 2)]
    [InlineData("hamerheadpotrol", Sounds.Hammer, 3)]
    public void An_attacker_stands_and_faces_a_hero_in_range_and_walks_on_when_it_leaves(
        string member,
        string sound,
        int times
    )
    {
        var game = Walking(member, Attack);
        var foe = game.Entity("foe");
        var away = game.Hero.Position;
        game.Hero.Position = away with { X = 4.5f };
        game.Wait(1.2f);
        Assert.Equal((7, -1), (Math.Round(foe.Position.X, 1), foe.LocalScale.X));
        Assert.Equal(times, game.Heard.Count(heard => heard == sound));

        game.Hero.Position = away;
        game.Wait(1);
        // It walks on leftwards from 7 at 2 units a second, which makes 5 after one second.
        Assert.Equal(5, foe.Position.X, 0.1);
    }

    [Fact]
    public void An_attacker_that_was_switched_off_in_its_wind_up_shoots_again_and_towards_the_hero()
    {
        var game = Walking("RoboxPatrol", Attack);
        game.Hero.Position = game.Hero.Position with { X = 4.5f };
        game.Wait(0.2f);
        // At 0.2 s the wind-up of 0.5 s is still running. The 0.6 s allowed below has room for one
        // full new wind-up.
        game.Entity("foe").Active = false;
        game.Entity("foe").Active = true;

        game.WaitUntil(() => game.Spawned("heart") == 1, atMostSeconds: 0.6f);
        Assert.Equal(-6, game.Scene.Roots.Last(root => root.Name == "heart").Get<Body>().Velocity.X, 0.01);
    }

    /// <summary>
    /// Empty values leave just a trailing comma inside the braces, which the format allows.
    /// </summary>
    private static TestGame Walking(string member, string values = "") =>
        TestGame.OnGrid(
            Ledge,
            $$"""
            foe:
              is: ground-enemy
              at: [6, 1]
              {{member}}: { movespeed: 240, groundCheck: edge-probe, wallCheck: wall-probe, groundLayer: Ground, {{values}} }
            """
        );
}
