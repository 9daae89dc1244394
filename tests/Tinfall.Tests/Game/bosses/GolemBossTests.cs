/*
 * Plays the golem of BossFour through a whole fight, then tests its stone and boulder attacks and
 * its roll in isolation. The isolated tests wait for the boss to appear and switch its animator
 * off, so that only the test's own calls to AttackOne, AttackTwo, GolemMove and IdelState drive
 * it.
 */
namespace Tinfall.Tests;

public sealed class GolemBossTests
{
    [Fact]
    public void The_golem_is_beaten_by_shots_through_every_attack_and_opens_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossFour");
        var health = game.Scene.All<BossHealth>().Single();
        Assert.False(health.Entity.IsActive);
        game.Wait(1.9f);
        Assert.False(game.Shows("golem"));

        var fight = new BossFight(game);
        fight.Win(
            health,
            new HashSet<string>
            {
                "idle",
                "stone-tell",
                "stone",
                "boulder-tell",
                "boulder",
                "roll-tell",
                "roll",
            }
        );
        Assert.True(game.Shows("portal"));
        Assert.Empty(game.Scene.All<BossArenaWall>());
        Assert.False(game.Shows("bar"));
        Assert.Empty(game.Scene.All<golembulets2>());
        Assert.True(game.Scene.Get<SceneInput>()[ActionNames.Fire].IsEnabled);
    }

    [Fact]
    public void Its_volleys_hold_two_or_three_stones_and_share_one_timer_with_its_boulders()
    {
        var game = Kit.Finished.Run().Enter("BossFour");
        game.Wait(2.1f);
        var golem = game.Scene.Get<BossGolem>();
        golem.Entity.Get<Animator>().Enabled = false;
        var (stones, boulders) = (new HashSet<AimedShot>(), new HashSet<golembulets2>());
        var (volleys, heaves) = (new List<int>(), 0);
        // Both attacks are called every frame, as two states in a row would be: one timer paces them both.
        for (var tick = 0; tick < 36 * Clock.TicksPerSecond; tick++)
        {
            var before = (stones.Count, boulders.Count);
            // AttackOne is called on even ticks only. If it came first on each tick, it could take
            // the timer whenever it ran out and leave no turn for the boulders.
            if (tick % 2 == 0)
                golem.AttackOne();
            golem.AttackTwo();
            // The sets keep shots that have since vanished, so growth within a tick means new
            // ones, and that growth is the size of a volley.
            stones.UnionWith(game.Scene.All<AimedShot>());
            boulders.UnionWith(game.Scene.All<golembulets2>());
            if (stones.Count > before.Item1)
                volleys.Add(stones.Count - before.Item1);
            heaves += boulders.Count - before.Item2;
            Health.health = Health.numOfHearth;
            game.Tick();
        }
        Assert.True(volleys.All(count => count is 2 or 3), string.Join(",", volleys) + $" and {heaves}");
        Assert.Contains(2, volleys);
        Assert.Contains(3, volleys);
        // In 36 seconds, 23 or 24 attacks make one about every 1.5 seconds for both kinds
        // together; separate timers would give about twice as many.
        Assert.InRange(volleys.Count + heaves, 23, 24);
        Assert.True(heaves > 4, $"{heaves} boulders");
    }

    [Fact]
    public void Its_roll_turns_at_each_end_and_goes_on_where_it_was_heading()
    {
        var game = Kit.Finished.Run().Enter("BossFour");
        game.Wait(2.1f);
        var golem = game.Scene.Get<BossGolem>();
        golem.Entity.Get<Animator>().Enabled = false;
        Assert.Same(golem.pos2, golem.targetPoint);
        // Stops as soon as the target changes, which happens within 0.1 of pos2; 120 ticks is the
        // limit for getting there.
        for (var tick = 0; tick < 120 && golem.targetPoint == golem.pos2; tick++)
        {
            golem.GolemMove();
            game.Tick();
        }
        Assert.Same(golem.pos1, golem.targetPoint);
        Assert.True(Vector2.Distance(golem.pos2.Position, golem.Position) < 0.1f);
        Assert.True(game.Shows("shield"));

        // Idling drops the shield but must leave the target alone, so the next roll still heads
        // for pos1.
        golem.IdelState();
        game.Tick();
        Assert.False(game.Shows("shield"));
        golem.GolemMove();
        Assert.True(golem.Position.X < golem.pos2.Position.X);
    }
}
