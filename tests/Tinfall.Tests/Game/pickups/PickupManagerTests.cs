/*
 * Checks that a picked mark lasts when the same game enters another scene, but is gone from
 * PickupManager once a new TestGame is made.
 */
namespace Tinfall.Tests;

public sealed class PickupManagerTests
{
    private const string Scene = "Registry: { PersistentBootstrapper: {} }";

    [Fact]
    public void Picks_follow_the_hero_between_scenes_but_not_into_another_run()
    {
        var game = TestGame.With(Scene);
        PickupManager.Instance.MarkPicked("heart");
        game.EnterWith(Scene);
        Assert.True(PickupManager.Instance.IsPicked("heart"));

        TestGame.With(Scene);
        Assert.False(PickupManager.Instance.IsPicked("heart"));
    }
}
