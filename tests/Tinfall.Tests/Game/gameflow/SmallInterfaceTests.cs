/*
 * Checks small interface components one by one in scenes written inline: scrolling lists, the
 * frame-rate label and a menu with a pointer. Each test builds its scene with TestGame.With,
 * directly or through List, gives it focus, keys or a frame rate, and reads the resulting
 * component after some ticks. Scroll runs from 1 at the top of a list to 0 at its bottom.
 */
namespace Tinfall.Tests;

public class SmallInterfaceTests
{
    /// <summary>
    /// Entries are named e0, e1 and so on, which the tests use to give focus. The scroll view's own
    /// followsFocus is off, so movement must come from the component passed in onList or onEntry.
    /// </summary>
    private static TestGame List(int entries, string onList = "", string onEntry = "") =>
        TestGame.With(
            $$"""
            list:
              is: scroll-view
              ScrollView: { size: [400, 60], followsFocus: false }
              {{onList}}
              children:
                content:
                  children: { {{string.Join(
                ", ",
                Enumerable.Range(0, entries).Select(i => $"e{i}: {{ is: button, {onEntry} }}")
            )}} }
            """
        );

    /// <summary>
    /// Of five entries, the second still leaves the list at its top, the middle one gives 0.5 and
    /// the last gives 0. A lone entry keeps the list at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(5, 2, 0.5f)]
    [InlineData(5, 4, 0)]
    [InlineData(1, 0, 1)]
    public void An_entry_scrolls_its_list_to_itself(int entries, int chosen, float place)
    {
        var game = List(entries, onEntry: "scroll: {}");
        game.Run.Focus.Give(game.Entity($"e{chosen}"));
        game.Tick();
        Assert.Equal(place, game.Scene.Get<ScrollView>().Scroll, 0.001f);
    }

    [Fact]
    public void A_list_glides_after_the_keys_while_the_game_is_frozen()
    {
        var game = List(5, onList: "scrollgamepad:");
        game.Run.Clock.Scale = 0;
        game.Run.Focus.Give(game.Entity("e0"));
        game.Hold(Key.S, 0.1f);
        game.Wait(1);
        // Five entries make four steps, so moving focus from e0 to e1 brings the scroll to 1 - 1/4
        // = 0.75, even with the clock at zero.
        Assert.Equal(0.75f, game.Scene.Get<ScrollView>().Scroll, 0.001f);
    }

    /// <summary>
    /// The three cases cover padding to two digits, rounding to a whole number and the cap at 200.
    /// The low rate also has a colour of its own.
    /// </summary>
    [Theory]
    [InlineData(7, "07", "ff5c7c")]
    [InlineData(59.9f, "60", "5cf59b")]
    [InlineData(250, "200", "5cf59b")]
    public void The_frame_rate_is_that_of_the_frames_drawn(float drawn, string text, string color)
    {
        var game = TestGame.With("rate: { is: frame-rate }");
        game.Run.App.FramesPerSecond = drawn;
        game.Wait(2);
        var label = game.Scene.Get<Label>();
        Assert.Equal((text, new Scalar(default, color).Color), (label.Text, label.Color));
    }

    [Fact]
    public void The_pointer_menu_stops_at_its_ends_and_quits_from_the_second_button()
    {
        var game = TestGame.With(
            """
            menu:
              menuscript: { point: arrow, numberOfButtons: 2, buttonPosition1: play, buttonPosition2: quit }
              GameMenu:
              oldman:
              children: { arrow: {}, play: { at: [0, 1] }, quit: { at: [0, 2] } }
            """
        );
        var menu = game.Scene.Get<menuscript>();
        menu.OnButtonUp();
        // The arrow takes the height of the chosen button, so Y tells which one is chosen. Going
        // up from the first stays at 1, and a second step down stays at 2.
        Assert.Equal(1, menu.Point.Position.Y);
        menu.OnButtonDown();
        menu.OnButtonDown();
        menu.OnPlay();
        Assert.Equal((2, true), (menu.Point.Position.Y, game.Run.App.QuitRequested));
    }
}
