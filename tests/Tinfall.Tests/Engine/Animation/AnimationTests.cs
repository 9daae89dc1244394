/*
 * Plays small animation graphs on a doll and reads the pose of its arm, the animator's state or
 * the counts of a StateTally after a set game time. Doll builds the scene from a graph in text;
 * the arm's rest pose there, x 1 and scale 2, enters into the expected numbers. One test drives a
 * ClipPlayer on a scene of its own instead.
 */
namespace Tinfall.Tests;

public class AnimationTests
{
    /// <summary>
    /// Keys are added to the rest x of 1. In the first case a quarter of the way, eased, is
    /// 0.15625, times 4 is 0.625, hence 1.625. A loop runs from its last key back to its first: at
    /// 1.75 s the fifth case is halfway back from 4 to 0, hence 3. The sway has a cycle of 1 s, and
    /// 0.5 less the lag of 0.25 is its peak: 1 + 1 + 2.
    /// </summary>
    [Theory]
    [InlineData("once: 1, arm: { x: [0, 4] }", 0.25f, 1.625f)]
    [InlineData("once: 1, arm: { x: [0, 4] }", 3, 5)]
    [InlineData("once: 1, arm: { x: [0, 4, 4, 0] }", 0.5f, 5)]
    [InlineData("once: 1, speed: 2, arm: { x: { 0: 0, 1: 4, ease: linear } }", 0.25f, 3)]
    [InlineData("loop: 1, arm: { x: [0, 4] }", 1.75f, 3)]
    [InlineData("loop: 1, arm: { x: { 0.25: 0, 0.75: 4, ease: linear } }", 1, 3)]
    [InlineData("loop: 2, arm: { x: { sway: 2, about: 1, times: 2, lag: 0.25 } }", 0.5f, 4)]
    public void Keys_move_a_part_from_its_rest_pose(string clip, float seconds, float x)
    {
        var (game, _) = Doll($"only: {{ {clip} }}");
        game.Wait(seconds);
        Assert.Equal(x, game.Entity("arm").LocalPosition.X, 0.01f);
    }

    [Fact]
    public void What_the_next_state_does_not_key_fades_to_rest_and_is_then_left_to_the_game()
    {
        var (game, animator) = Doll(
            "swing: { arm: { angle: 350, scale: 3, hidden: true, BoxCollider.enabled: false } }, still: { fade: 0.2 }"
        );
        var arm = game.Entity("arm");
        game.Tick();
        Assert.Equal((350, 6, true, false), Pose());

        animator.Play("still");
        game.Wait(0.1f);
        // 350 degrees fades to 0 the short way, as -10 would, so halfway it is a little below zero
        // and not near 175.
        Assert.InRange(arm.LocalAngle, -9, -1);
        game.Wait(0.1f);
        Assert.Equal((0, 2, false, true), Pose());

        (arm.LocalAngle, arm.Hidden) = (45, true);
        game.Tick();
        Assert.Equal((45, 2, true, true), Pose());

        (float, float, bool, bool) Pose() =>
            (arm.LocalAngle, arm.LocalScale.X, arm.Hidden, arm.Get<BoxCollider>().Enabled);
    }

    [Fact]
    public void Transitions_follow_their_order_and_a_trigger_waits_to_be_used_once()
    {
        var (game, animator) = Doll(
            """
            any: { dead: Dead, hurt: Hurt and not Shielded },
            idle: { to: { swing: Swing and after 0.5 } }, swing: { once: 1, to: { idle: end } }, hurt: {}, dead: {}
            """
        );
        // Set too early for its transition, the trigger is kept until 0.5 s. The later 0.75 s in
        // idle would fire it again had it not been used up.
        animator.SetTrigger("Swing");
        Assert.Equal(0.5f, game.WaitUntil(() => animator.State == "swing"), 0.01f);
        Assert.Equal(1, game.WaitUntil(() => animator.State == "idle"), 0.01f);
        game.Wait(0.75f);
        Assert.Equal("idle", animator.State);

        // Hurt stays true from the second row on: Shielded holds it back at first, and in the last
        // row Dead wins because it stands earlier in any.
        foreach (
            var (name, value, state) in new[]
            {
                ("Shielded", true, "idle"),
                ("Hurt", true, "idle"),
                ("Shielded", false, "hurt"),
                ("Dead", true, "dead"),
            }
        )
        {
            animator.SetBool(name, value);
            game.Tick(2);
            Assert.Equal(state, animator.State);
        }
        Assert.Contains(
            "'Swing'",
            Assert.Throws<KeyNotFoundException>(() => animator.SetTrigger("swing")).Message
        );
    }

    [Fact]
    public void Hooks_and_events_keep_time_rest_in_a_pause_and_start_over_with_the_entity()
    {
        var (game, animator) = Doll(
            "beat: { loop: 0.5, hook: StateTally, events: { 0: StateTally.Ring, 0.25: StateTally.Ring } }, other: {}"
        );
        var tally = animator.Entity.Get<StateTally>();
        game.Wait(1.1f);
        game.Run.Clock.Scale = 0;
        game.Wait(1);
        // 1.1 s at 120 ticks a second are 132 updates, with rings at 0, 0.25, 0.5, 0.75 and 1 s;
        // the second spent at scale 0 adds nothing.
        Assert.Equal((1, 132, 5), (tally.Entries, tally.Updates, tally.Rings));

        animator.RealTime = true;
        // RealTime lets the animator move on while the clock stands still. Switching the entity
        // off and on returns it to beat, where one tick adds an entry, an update and the ring at
        // 0.
        animator.Play("other");
        game.Wait(1);
        animator.Entity.Active = false;
        animator.Entity.Active = true;
        game.Tick();
        Assert.Equal((2, 133, 6), (tally.Entries, tally.Updates, tally.Rings));
    }

    [Fact]
    public void A_clip_asked_for_in_every_tick_plays_on_and_stopping_it_restores_the_pose()
    {
        var game = TestGame.With("doll: { ClipPlayer: {}, children: { picture: {} } }");
        var (player, picture) = (game.Scene.Get<ClipPlayer>(), game.Entity("picture"));
        // Were the clip started afresh by each call, it would not get far enough to bring the
        // alpha below 0.5.
        game.WaitUntil(() =>
        {
            player.Play("FlashP");
            return picture.Tint.A < 0.5f;
        });
        player.Stop();
        game.Tick();
        Assert.Equal(Rgba.White, picture.Tint);
    }

    [Theory]
    [InlineData("a: { arn: { x: 1 } }", "did you mean 'arm'")]
    [InlineData("a: { arm: { angel: 1 } }", "did you mean 'angle'")]
    [InlineData("idle: { to: { idel: end } }", "did you mean 'idle'")]
    [InlineData("a: { once: 1, arm: { x: { 0: 0, 2: 1 } } }", "within the clip's 1 s")]
    [InlineData("a: { once: 1, events: { 1: StateTally.Rign } }", "did you mean 'Ring'")]
    [InlineData("a: { hook: Figure }", "not a state hook")]
    public void A_mistake_is_reported_with_its_line(string graph, string problem)
    {
        var message = Assert.ThrowsAny<Exception>(() => Doll(graph)).Message;
        Assert.Contains("test:2", message);
        Assert.Contains(problem, message);
    }

    private static (TestGame, Animator) Doll(string graph)
    {
        // The graph is folded into one line, the second of the scene, which is why the test of
        // mistakes can expect test:2 for every graph.
        var game = TestGame.With(
            $$"""
            doll:
              Animator: { graph: { {{graph.ReplaceLineEndings(" ")}} } }
              StateTally: {}
              children:
                arm: { at: [1, 0], scale: 2, BoxCollider: { size: 1 } }
            """
        );
        return (game, game.Scene.Get<Animator>());
    }
}

/// <summary>Counts what an animator tells it.</summary>
public sealed class StateTally : Component, IStateHook
{
    public int Entries { get; private set; }
    public int Updates { get; private set; }
    public int Rings { get; private set; }

    public void OnStateEntered() => Entries++;

    public void OnStateUpdated() => Updates++;

    public void Ring() => Rings++;
}
