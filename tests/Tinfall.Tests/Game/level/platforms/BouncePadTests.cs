/*
 * Drops or dashes the hero onto a bounce pad and checks the throw. Beside builds the shared scene,
 * a pad at x 4.5 on a floor with the hero at x 1.5, and the bounce sound marks the moment of
 * landing from which the tests measure.
 */
namespace Tinfall.Tests;

public class BouncePadTests
{
    [Theory]
    [InlineData("pad-leaf", 6)]
    [InlineData("pad-mushroom", 8)]
    [InlineData("pad-pumpkin", 10)]
    [InlineData("pad-spring", 12)]
    [InlineData("pad-polyp", 15)]
    public void A_pad_squashes_and_throws_to_its_height_at_every_landing(string pad, float height)
    {
        var game = Beside(pad);
        var animator = game.Entity("bouncer").Get<Animator>();
        game.Hero.Position = new Vector2(4.5f, 4);
        for (var landing = 1; landing <= 3; landing++)
        {
            // The count has to equal the number of landings, so a landing that sounds twice at
            // once is never matched.
            game.WaitUntil(() => game.Heard.Count(clip => clip == Sounds.Bounce) == landing);
            Assert.Equal("throw", animator.State);
            // The pad-leaf row, for example, expects a peak at 2 + 6 = 8.
            Assert.Equal(2 + height, game.HighestIn(1.1f), 0.15);
            Assert.Equal("rest", animator.State);
        }
    }

    [Theory]
    [InlineData("pad-leaf", true)]
    [InlineData("pad-mushroom", false)]
    public void Only_the_leaf_lets_a_dash_go_on(string pad, bool goesOn)
    {
        var game = Beside(pad);
        game.Tap(Key.K);
        game.WaitUntil(() => game.Heard.Contains(Sounds.Bounce));
        Assert.Equal(goesOn, game.Hero.isDashing);
        // Whether or not the dash goes on, the pad must throw the hero upwards.
        Assert.True(game.Hero.rb.Velocity.Y > 18);
    }

    private static TestGame Beside(string pad) =>
        TestGame.OnGrid(".@......\n########", $"bouncer: {{ is: {pad}, at: [4.5, 1] }}");
}
