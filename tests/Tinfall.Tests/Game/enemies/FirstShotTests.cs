/*
 * Checks that an enemy shows a glow for long enough before its first shot, whether the hero runs,
 * stands beside it or sees it come back. Meet lets the hero stand in the hall, spawns the kind at
 * an offset from the hero's feet and hands back its WindUp. The tests then time two events in
 * order: Charge rising above zero, and a root with the shot's name appearing.
 */
namespace Tinfall.Tests;

public sealed class FirstShotTests
{
    /// <summary>It lies on the first bird's stretch of the world.</summary>
    private const string Hall = """
        area: green
        origin: [535, 0]
        grid: |
          #..............................#
          #..............................#
          #..............................#
          #..@...........................#
          ################################
        """;

    [Theory]
    [InlineData("tree-shooter", "tree-thorn", 22)]
    [InlineData("glip", "glip-spore", 22)]
    [InlineData("greenBird", "bird-seed", 22)]
    [InlineData("greenBird", "bird-seed", 7)]
    [InlineData("RedSlime", "slime-gob", 22)]
    [InlineData("RedSlime", "slime-gob", 8)]
    [InlineData("FloweDead", "flower-seed", 22)]
    [InlineData("FloweDead", "flower-seed", 8)]
    [InlineData("milk-fly", "milk-wheel", 22)]
    [InlineData("Android", "android-cog", 8)]
    [InlineData("flame-rod", "rod-flame", 8)]
    [InlineData("dreadnoid", "dread-shot", 7)]
    [InlineData("rail-laser", "laser-lance", -2)]
    [InlineData("gun-nest", "slug", -2)]
    [InlineData("sentry", "sentry-shot", 8)]
    [InlineData("reactor", "flare", 8)]
    public void A_hero_who_runs_up_or_sees_it_come_back_is_warned(string kind, string shot, float away)
    {
        var (game, _, glow) = Meet(kind, new Vector2(away, 0), after: 0.5f);

        // The key stays down, so the hero keeps running right: towards a foe at 22, 8 or 7, and
        // away from one at -2, which appears behind.
        game.Input.Keyboard.Press(Key.D);
        game.WaitUntil(() => glow.Charge > 0);

        // The wait before this one ended as the glow began, so this one measures glow to shot
        // alone.
        Assert.InRange(game.WaitUntil(() => game.Spawned(shot) > 0), 0.55f, 2);
    }

    [Theory]
    [InlineData("tree-shooter", "tree-thorn", 5)]
    [InlineData("glip", "glip-spore", 4)]
    [InlineData("hot-soldier", "soldier-slug", 5)]
    [InlineData("plasma-gun", "plasma-bolt", 5)]
    [InlineData("night-rose", "rose-thorns", 4)]
    [InlineData("night-moth", "moth-crescent", 3)]
    [InlineData("choperdroid", "bomblet", 3)]
    public void A_hero_who_appears_beside_it_is_warned(string kind, string shot, float away)
    {
        var (game, _, glow) = Meet(kind, new Vector2(away, 0), after: 1);
        var glowing = 0f;

        // Adds up the ticks with a charge instead of timing from the first one, so a glow that
        // breaks off counts for just the time it was lit.
        game.WaitUntil(() =>
        {
            glowing += glow.Charge > 0 ? Clock.TickSeconds : 0;
            return game.Spawned(shot) > 0;
        });

        Assert.True(glowing >= 0.5f, $"it glowed for {glowing} s before its first shot");
    }

    // One that comes back pops up at its point at once, perhaps beside a hero who waited there: the hero first sees
    // it, and only then its glow.
    [Theory]
    [InlineData("swarp3", "swarp-gob", 3.5f)]
    [InlineData("BabyType", "spat-dummy", 5)]
    public void One_that_comes_back_beside_the_hero_is_seen_before_it_glows(
        string kind,
        string shot,
        float away
    )
    {
        var (game, guard, glow) = Meet(kind, new Vector2(away, 1), after: 1);
        // With its movers off, the foe stays beside the hero, and the times below don't depend on
        // where it would have gone.
        foreach (var mover in guard.Tree().SelectMany(part => part.Components).OfType<IMover>())
            ((Component)mover).Enabled = false;

        // The two waits follow on from each other: glow 1.2 to 1.6 s after the spawn, shot 0.5 to
        // 0.8 s later, so 1.7 to 2.4 s in all.
        Assert.InRange(game.WaitUntil(() => glow.Charge > 0), 1.2f, 1.6f);
        Assert.InRange(game.WaitUntil(() => game.Spawned(shot) > 0), 0.5f, 0.8f);
    }

    /// <summary>Brings the kind on this far from the hero's feet once the hero has stood in the hall a while.</summary>
    private static (TestGame Game, Entity Foe, WindUp Glow) Meet(string kind, Vector2 away, float after)
    {
        var game = TestGame.InRoom(Hall);
        game.Wait(after);
        var template = TestGame.Content.Templates[kind];
        // The template's own position is added, so that its built-in offset from the ground is
        // kept.
        var foe = game.Scene.Spawn(template, game.Feet + away + template.Position);
        return (game, foe, game.Scene.Get<WindUp>());
    }
}
