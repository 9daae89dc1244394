/*
 * Checks the common contract of harmful hazards: a touch takes one heart, throws the hero back and
 * is followed by about three seconds without harm. Harmful gathers the templates to test from the
 * game's content, while spikes, which are drawn in the grid, have their own tests. Both ways lead
 * to AssertOneHit, which holds the hero on a spot and times the safety. The pit test instead plays
 * the escape through key presses.
 */
namespace Tinfall.Tests;

public class HazardHarmTests
{
    /// <summary>
    /// Twelve rows of 30 cells, each with its line break, go above the hero's row and the floor,
    /// which leaves open air around a trap at (15, 10).
    /// </summary>
    private static readonly string Hall = string.Concat(Enumerable.Repeat($"#{new string('.', 28)}#\n", 12));

    // Spikes need a grid, and the others are only there to be extended.
    private static readonly string[] NotPlaced = ["spikes", "spinner", "pendulum", "jet", "faller"];

    /// <summary>
    /// A template counts when its file path contains "hazards" and some part of its outline has an
    /// EnemyHurt member, so a new one of that kind is tested without being listed here.
    /// </summary>
    public static TheoryData<string> Harmful =>
        [
            .. TestGame
                .Content.Templates.Names.Except(NotPlaced)
                .Where(name => TestGame.Content.Templates.PlaceOf(name).File.Contains("hazards"))
                .Where(name =>
                    TestGame.Content.Templates[name].Outline().Any(part => part.Members.Contains("EnemyHurt"))
                ),
        ];

    [Theory]
    [MemberData(nameof(Harmful))]
    public void A_touch_costs_one_heart_knocks_back_and_leaves_three_seconds_of_safety(string template)
    {
        var game = TestGame.OnGrid(
            $"{Hall}#@{new string('.', 27)}#\n{new string('#', 30)}",
            $"trap: {{ is: {template}, at: [15, 10] }}"
        );
        // Single demands exactly one EnemyHurt besides that of "spike-rows"; a template with two
        // harmful parts would fail here.
        var harm = game.Scene.All<EnemyHurt>().Single(hurt => hurt.Entity.Name != "spike-rows");
        var shape = harm.Entity.Get<Collider>();

        // A shape that is off for a while, such as a flame at rest, leaves the hero where it is
        // until the shape is on again.
        AssertOneHit(game, () => shape.IsOn ? shape.Bounds.Center : game.Hero.Position);
    }

    [Theory]
    [InlineData(4.5f, 1.25f, 0, 1)]
    [InlineData(4.5f, 7.75f, 0, -1)]
    [InlineData(1.25f, 4.5f, 1, 0)]
    [InlineData(8.75f, 4.5f, -1, 0)]
    [InlineData(8.75f, 1.5f, -1, 0)] // The corner goes with its column.
    public void Spikes_stand_out_from_their_ground_and_hurt_short_of_their_tips(
        float x,
        float y,
        int dx,
        int dy
    )
    {
        var game = TestGame.OnGrid(
            """
            ##########
            #...^^...#
            #........#
            #^......^#
            #^......^#
            #.......^#
            #.......^#
            #.@.^^..^#
            ##########
            """
        );
        // For the floor spike at (4.5, 1.25), outward is (0, 1): the point at y 1.05 hurts and the
        // one at y 1.7 does not.
        var (spike, outward) = (new Vector2(x, y), new Vector2(dx, dy));
        bool Hurts(Vector2 point) =>
            game.Scene.Physics.OverlapsCircle(point, 0.01f, LayerMask.Of(Layers.Hazard));

        Assert.True(Hurts(spike - outward * 0.2f));
        Assert.False(Hurts(spike + outward * 0.45f));
        AssertOneHit(game, () => spike + outward * 0.5f);
        // A spike facing left stands to the right of the hero, so the knock comes from the right.
        if (dx != 0)
            Assert.Equal(dx < 0, game.Hero.knockFromRight);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void A_hero_who_falls_into_a_spike_pit_gets_out_with_the_loss_of_one_heart(Key way)
    {
        var game = TestGame.OnGrid(
            """
            #..................#
            #..................#
            #..................#
            #........@.........#
            ######........######
            ######........######
            ######^^^^^^^^######
            ####################
            """
        );
        game.WaitUntil(() => Health.health < 3);

        game.Wait(0.8f);
        game.Hold(way, seconds: 0.6f);
        game.Hold(Key.Space, seconds: 0.35f);
        game.Hold(way, seconds: 0.6f);
        game.Wait(3);

        // The ledges on both sides have their tops at y 4, so this height means that the hero is
        // out of the pit.
        Assert.Equal(4, game.Feet.Y, 0.1f);
        Assert.Equal(2, Health.health);
    }

    /// <summary>Keeps the hero on a spot from before the first hit until the second is due.</summary>
    private static void AssertOneHit(TestGame game, Func<Vector2> spot)
    {
        var hearts = Health.health;
        // The check itself moves the hero, so every look puts it back on the spot at rest, and
        // neither gravity nor the knock can carry it off.
        game.WaitUntil(() => IsHurtThere(hearts));
        Assert.Equal(hearts - 1, Health.health);
        // The hero is not put back during these ticks, so the knock's velocity can be read. Abs is
        // taken because its direction depends on the side of the hit.
        game.Tick(2);
        Assert.Equal(new Vector2(7, 7), Vector2.Abs(game.Hero.Entity.Get<Body>().Velocity));

        // IsHurtThere stands first so that the hero is put back at every look. The wait ends with
        // a second hit or when the layers meet again, and the unchanged hearts below show that it
        // was the latter.
        var safe = game.WaitUntil(() =>
            IsHurtThere(hearts - 1) || game.Run.Layers.Meet(Layers.Player, Layers.Hazard)
        );
        Assert.Equal(3, safe, 0.05f);
        Assert.Equal(hearts - 1, Health.health);

        bool IsHurtThere(int before)
        {
            (game.Hero.Position, game.Hero.Entity.Get<Body>().Velocity) = (spot(), Vector2.Zero);
            return Health.health < before;
        }
    }
}
