/*
 * Plays the warden of BossTwo through a whole fight and then through a forced weave, checking how
 * far it travels. Both tests enter the arena, wait just over two seconds for the boss to appear,
 * and record the smallest and largest pos.X against Boss2.LeftLimit and Boss2.RightLimit. The
 * fight test only forbids overshooting the marks; the weave test also demands that both are
 * reached.
 */
namespace Tinfall.Tests;

public sealed class EmberBossTests
{
    [Fact]
    public void The_warden_is_beaten_by_shots_through_every_attack_and_opens_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossTwo");
        var health = game.Scene.All<BossHealth>().Single();
        Assert.False(health.Entity.IsActive);
        game.Wait(2.1f);
        Assert.True(game.Shows("ember"));
        Assert.True(game.Shows("boss-bar"));

        var boss = health.Entity.Get<Boss2>();
        var fight = new BossFight(game);
        // Starting from the opposite extremes lets the first value seen replace both.
        var (least, most) = (float.MaxValue, float.MinValue);
        fight.Win(
            health,
            new HashSet<string> { "idle", "rise-tell", "fly", "weave-tell", "weave" },
            watch: () => (least, most) = (Math.Min(least, boss.pos.X), Math.Max(most, boss.pos.X))
        );
        // The weave turns at its two marks, whichever way the warden faces.
        Assert.InRange(least, Boss2.LeftLimit - 0.1f, Boss2.RightLimit);
        Assert.InRange(most, Boss2.LeftLimit, Boss2.RightLimit + 0.1f);
        Assert.True(game.Shows("portal"));
        Assert.Empty(game.Scene.All<BossArenaWall>());
        Assert.False(game.Shows("boss-bar"));
        Assert.True(game.Scene.Get<SceneInput>()[ActionNames.Fire].IsEnabled);
    }

    [Fact]
    public void The_weave_stays_between_its_marks_after_the_warden_turns_to_face_the_hero()
    {
        var game = Kit.Finished.Run().Enter("BossTwo");
        game.Wait(2.1f);
        var boss = game.Scene.Get<Boss2>();
        var animator = boss.Entity.Get<Animator>();
        animator.Play("weave");
        var (least, most) = (float.MaxValue, float.MinValue);
        // The hero crosses under it again and again, so that it keeps turning about.
        for (var tick = 0; tick < 12 * Clock.TicksPerSecond; tick++)
        {
            // Puts the boss back into the weave whenever its animator has moved on to another
            // state.
            if (animator.State != "weave")
                animator.Play("weave");
            // Integer division switches the side every 180 ticks: 0 to 179 give -62, 180 to 359
            // give -30.
            var heroX = tick / 180 % 2 == 0 ? -62 : -30;
            game.Hero.Entity.Position = new Vector2(heroX, 2.9f);
            game.Tick();
            (least, most) = (Math.Min(least, boss.pos.X), Math.Max(most, boss.pos.X));
        }
        // The upper bound is the mark itself, so a weave that turned early would fail as well as
        // one that overshot by more than 0.1.
        Assert.InRange(least, Boss2.LeftLimit - 0.1f, Boss2.LeftLimit);
        Assert.InRange(most, Boss2.RightLimit, Boss2.RightLimit + 0.1f);
        Assert.True(game.Scene.Get<Room>().Bounds.Contains(boss.Position));
    }
}
