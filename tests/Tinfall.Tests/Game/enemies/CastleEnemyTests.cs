/*
 * Tests the three castle shooters in a long hall, with the hero at 10.5 on open floor. They must
 * charge a visible warning before they hit, turn to a hero they appear behind, and cost one heart
 * by touch; the two with level shots must miss a crouching hero. Spawning and key presses set each
 * scene, and WaitUntil supplies the times that are checked.
 */
namespace Tinfall.Tests;

/// <summary>The skeleton, the turret and the swarp, on their real templates.</summary>
public sealed class CastleEnemyTests
{
    private const string Hall = """
        #..............................#
        #..............................#
        #..............................#
        #..............................#
        #.........@....................#
        ################################
        """;

    public static TheoryData<string> Kinds => ["sceletion", "bktgun", "swarp"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_warns_a_hero_who_walks_up_and_then_hits_from_afar(string kind)
    {
        // The foe stands 15.5 units off, and the hero walks up to it and halts at 7.5.
        var game = TestGame.OnGrid(Hall, $"foe: {{ is: {kind}, at: [26, 1] }}");
        var foe = game.Entity("foe");
        var warning = game.Scene.Get<WindUp>();
        game.Input.Keyboard.Press(Key.D);
        game.WaitUntil(() => foe.Position.X - game.Feet.X < 7.5f);
        game.Input.Keyboard.Release(Key.D);

        // The order of these waits is the test: the warning must be nearly full first, and the
        // heart must be lost within three seconds after it.
        game.WaitUntil(() => warning.Charge > 0.9f);
        game.WaitUntil(() => Health.health < 3, atMostSeconds: 3);
        Assert.Equal(2, Health.health);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void One_that_appears_behind_the_hero_turns_and_warns_before_it_fires(string kind)
    {
        var game = TestGame.OnGrid(Hall);
        var template = TestGame.Content.Templates[kind];
        // The template's own position is added, so the foe keeps its proper height above the floor
        // while it appears 4 units to the hero's left.
        game.Scene.Spawn(template, game.Feet + template.Position - new Vector2(4, 0));
        // The lower bound proves that there is time to react: a hit before 1.4 s would mean that
        // it fired without a proper warning.
        Assert.InRange(game.WaitUntil(() => Health.health < 3), 1.4f, 2.5f);
    }

    [Theory]
    [InlineData("sceletion")]
    [InlineData("bktgun")]
    public void A_crouch_lets_the_level_shots_by(string kind)
    {
        var game = TestGame.OnGrid(Hall, $"foe: {{ is: {kind}, at: [16, 1] }}");
        game.Hold(Key.LeftCtrl, seconds: 6);
        Assert.Equal(3, Health.health);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_costs_one_heart_to_touch(string kind)
    {
        var game = TestGame.OnGrid(Hall, $"foe: {{ is: {kind}, at: [26, 1] }}");
        // Only X is taken from the foe. The hero keeps its own height and so stays on the floor,
        // wherever the foe's centre lies.
        game.Hero.Position = game.Entity("foe").Position with { Y = game.Hero.Position.Y };
        game.Wait(0.2f);
        Assert.Equal(2, Health.health);
    }
}
