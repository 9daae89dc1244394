namespace Tinfall.Tests;

public sealed class TreeWalkerTests
{
    private const string Floor = """
        #....................#
        #....................#
        #....................#
        #....@...............#
        ######################
        """;

    [Theory]
    [InlineData("tree-walker", false, 7)]
    [InlineData("tree-walker", false, 5.7f)]
    [InlineData("tree-walker-16", true, 7)]
    public void A_hero_who_fires_early_and_stands_firm_fells_a_walker_unhurt(
        string template,
        bool crouched,
        float away
    )
    {
        var game = TestGame.OnGrid(
            Floor,
            $"gun: {{ is: gun-blue, at: [5.5, 1] }}\nwalker: {{ is: {template}, at: [17, 1] }}"
        );
        var walker = game.Entity("walker");
        var animator = walker.Get<Animator>();
        if (crouched)
            game.Input.Keyboard.Press(Key.LeftCtrl);
        game.WaitUntil(() => walker.Position.X - game.Feet.X < away);

        game.Input.Keyboard.Press(Key.L);
        game.WaitUntil(() => animator.State == "stagger", atMostSeconds: 0.2f);
        game.WaitUntil(() => animator.State == "charge", atMostSeconds: 0.5f);
        game.Wait(1.2f);

        Assert.False(game.Shows("walker"));
        Assert.Equal(3, Health.health);
    }
}
