/*
 * Checks when entities are created, switched, set up, seen and removed, mostly through the
 * messages of Witness. Tests change entities between ticks and then tick, since set-up, removal
 * and a scene change are completed there. The rest covers routines and delayed calls under paused
 * time, a handler that throws, and how a child's place follows from its parent.
 */
namespace Tinfall.Tests;

public class LifeCycleTests
{
    [Fact]
    public void All_are_created_before_any_is_set_up_and_set_up_goes_by_order()
    {
        var game = TestGame.With(
            "{ a: { Witness: }, b: { Witness: { turn: -1 } }, c: { active: false, Witness: } }"
        );
        // a and b are created and switched on in the order written; set-up waits for both and
        // follows turn, so b with -1 goes first. The inactive c is not even created.
        Assert.Equal(["a created", "a on", "b created", "b on", "b set up", "a set up"], game.Messages);

        game.Messages.Clear();
        var c = game.Entity("c");
        c.Active = true;
        game.Tick();
        c.Active = false;
        c.Active = true;
        game.Tick();
        // Switched off and on again, c is not created, set up or seen a second time.
        Assert.Equal(
            ["c created", "c on", "c set up", "c seen", "c off", "c on"],
            game.Messages.Where(line => line[0] == 'c')
        );
    }

    [Fact]
    public void A_removed_entity_is_absent_at_once_and_goes_once_at_the_end_of_the_tick()
    {
        var game = TestGame.With("a: { tag: Ground, children: { b: { Witness: } } }");
        game.Tick();
        game.Messages.Clear();

        var (a, b) = (game.Entity("a"), game.Entity("b"));
        // b is removed by itself and again with its parent, and the parent twice, yet b must
        // report one leaving.
        b.Remove();
        a.Remove();
        a.Remove();
        Assert.Null(game.Scene.FindTagged(Tags.Ground));
        Assert.Null(game.Scene.Find<Witness>());
        Assert.Empty(game.Messages);

        game.Tick();
        // Switching a removed entity on or off adds no message and does not bring it back.
        b.Active = false;
        a.Active = b.Active = true;
        Assert.Equal(["b off", "b removed"], game.Messages);
        Assert.Empty(game.Scene.Roots);
    }

    [Fact]
    public void A_scene_change_waits_for_the_end_of_the_tick_and_spares_what_outlives_it()
    {
        var game = TestGame.With("{ kept: { Witness: }, lost: { Witness: } }");
        game.Entity("kept").OutlivesScene = true;
        Assert.False(game.Run.LoadScene("../moves"));
        Assert.True(game.Run.LoadScene("moves"));
        Assert.True(game.Shows("lost"));

        game.Tick();
        Assert.Equal(("moves", true, false), (game.Scene.Name, game.Shows("kept"), game.Shows("lost")));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_with_its_entity_and_the_others_still_run()
    {
        var game = TestGame.With("{ bad: { Witness: }, good: { Witness: } }");
        var (frames, logged) = (0, "");
        game.Entity("bad").Get<Witness>().EachFrame = () => throw new InvalidOperationException("oops");
        game.Entity("good").Get<Witness>().EachFrame = () => frames++;
        game.Run.Log.Written += (level, text) => logged += level == LogLevel.Error ? text : "";

        game.Run.Tick();
        Assert.Equal(1, frames);
        Assert.Contains("Witness on bad", logged);
    }

    [Fact]
    public void Pausing_holds_game_time_and_hiding_ends_routines_but_not_delayed_calls()
    {
        var game = TestGame.With("a: { Witness: }");
        var (witness, done) = (game.Scene.Get<Witness>(), new List<string>());
        witness.StartRoutine(Steps(Wait.Seconds(1), "game"));
        witness.StartRoutine(Steps(Wait.RealSeconds(1), "real"));
        witness.StartRoutine(Steps(Wait.Seconds(2), "hidden"));
        witness.After(2, () => done.Add("call"));
        witness.After(9, () => done.Add("removed"));

        // With the scale at 0 game time stands still, so 3 s of waiting end just the wait in real
        // seconds.
        game.Run.Clock.Scale = 0;
        game.Wait(3);
        Assert.Equal(["real"], done);

        game.Run.Clock.Scale = 1;
        game.Wait(1.5f);
        // Game time is 1.5 here. Hiding ends the routine that waits for 2, and showing the entity
        // again at 2.5 does not revive it, while the delayed call still comes at 2.
        witness.Entity.Active = false;
        game.Wait(1);
        witness.Entity.Active = true;
        game.Wait(1);
        // Removal drops the delayed call that was due at 9; the wait below runs on to 12.5.
        witness.Entity.Remove();
        game.Wait(9);
        Assert.Equal(["real", "game", "call"], done);

        IEnumerator<Wait> Steps(Wait wait, string name)
        {
            yield return wait;
            done.Add(name);
        }
    }

    [Fact]
    public void A_child_turns_and_mirrors_with_its_parent_and_stays_put_when_it_is_let_go()
    {
        var game = TestGame.With(
            "gun: { at: [10, 0], mirrored: true, children: { muzzle: { at: [2, 1], angle: 30 } } }"
        );
        var muzzle = game.Entity("muzzle");
        muzzle.SetParent(null);
        // Mirroring turns the offset 2 into -2, so x is 10 - 2 = 8, and the angle 30 into 180 - 30
        // = 150.
        Assert.Equal(new Vector2(8, 1), muzzle.Position);
        Assert.Equal(150, muzzle.Orientation.Right.Angle(), 0.01);
    }

    [Fact]
    public void A_picture_is_noticed_when_its_edge_comes_into_view()
    {
        var game = TestGame.With("a: { at: [19, 0], sprite: basic/white, Witness: }");
        // Starting out of view brings no message, and staying in view for a second tick brings no
        // second one.
        foreach (var x in new[] { 19, 18.1f, 18.1f, 19 })
        {
            game.Entity("a").Position = new Vector2(x, 0);
            game.Tick();
        }
        Assert.Equal(["a seen", "a unseen"], game.Messages.Where(line => line.EndsWith("seen")));
    }
}
