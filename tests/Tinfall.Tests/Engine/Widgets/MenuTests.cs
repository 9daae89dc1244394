/*
 * Drives a page of widgets with keys, pad, mouse and touch and checks focus, clicks, scrolling and
 * values. The constructor prepares one shared page for each test: it stops the game clock, records
 * the entity name of a clicked button in a list, and ticks once. The tests then send input through
 * TestGame and read the focus, that list or the widget itself. One test leaves the page and enters
 * its own scene, so the list no longer follows its buttons.
 */
namespace Tinfall.Tests;

public class MenuTests
{
    private readonly TestGame game = TestGame.In("widgets");
    private readonly List<string> clicks = [];

    public MenuTests()
    {
        // With the clock at scale 0, the menu has to work while game time stands still.
        game.Run.Clock.Scale = 0;
        foreach (var button in game.Scene.All<Button>())
            button.Clicked += () => clicks.Add(button.Entity.Name);
        game.Tick();
    }

    [Theory]
    [InlineData("play", Key.DownArrow, "music")]
    [InlineData("play", Key.UpArrow, "play")]
    [InlineData("resolution", Key.D, "forest")]
    [InlineData("ruins", Key.A, "fog")]
    [InlineData("ruins", Key.S, "dark")]
    [InlineData("music", Key.RightArrow, "music")]
    public void A_direction_leads_to_the_nearest_control_that_can_be_used(string from, Key key, string to)
    {
        game.Run.Focus.Give(game.Entity(from));
        game.Tap(key);
        Assert.Equal(to, game.Focused);
    }

    [Fact]
    public void A_held_direction_repeats_after_a_pause_and_the_list_follows()
    {
        var pad = game.Input.ConnectPad("pad", "", PadKind.Xbox);
        game.Run.Focus.Give(game.Entity("green"));
        pad.LeanLeftStick(new Vector2(0.2f, -0.9f));
        // In 0.3 seconds the leaning stick moves the focus just one step, from green to forest;
        // the repeats come during the longer wait below.
        game.Wait(0.3f);
        Assert.Equal("forest", game.Focused);
        Assert.DoesNotContain("Factory", game.Lines);

        game.Wait(2);
        pad.Tap(PadButton.South);
        game.Tick();
        Assert.Equal(["factory"], clicks);
        Assert.Contains("Factory", game.Lines);
        Assert.DoesNotContain("Green", game.Lines);
    }

    [Fact]
    public void Only_a_press_and_release_on_a_usable_visible_button_is_a_click()
    {
        game.Click("locked");
        game.Click("cold");
        game.Touch(1, "play");
        // The finger slides 100 off the button before it lifts, so press and release do not meet
        // on it.
        game.Touch(1, "play", up: 100);
        game.Lift(1);
        Assert.Empty(clicks);

        game.Click("cave");
        Assert.Equal(["cave"], clicks);
        Assert.Equal("cave", game.Focused);
    }

    [Fact]
    public void Dragging_or_the_wheel_scrolls_a_list_without_clicking()
    {
        var list = game.Entity("areas").Get<ScrollView>();
        game.Touch(1, "ruins");
        game.Touch(1, "ruins", up: 200);
        game.Lift(1);
        // Scroll runs from 0 to 1: dragging up ends at 0, while turning the wheel up ends at 1.
        Assert.Equal(0, list.Scroll);
        Assert.Empty(clicks);

        game.Input.Mouse.MoveTo(game.SpotOf("areas"));
        game.Input.Mouse.Scroll(new Vector2(0, 10));
        game.Wait(1);
        Assert.Equal(1, list.Scroll, 0.001f);
    }

    [Fact]
    public void A_slider_follows_keys_and_drags_within_its_ends()
    {
        var (slider, values) = (game.Entity("music").Get<Slider>(), new List<float>());
        (slider.Min, slider.Max, slider.Value) = (2, 12, 11);
        // Listening starts after the setup, so the starting value of 11 is not recorded.
        slider.Changed += values.Add;

        // This click adds no value, yet the arrows that follow reach the slider. The first takes
        // 11 to 12 and the second is stopped at the end without a Changed call; the touch mid-bar
        // gives 7, halfway from 2 to 12, and the drag ends at 2.
        game.Click("music", right: -200);
        game.Tap(Key.RightArrow);
        game.Tap(Key.RightArrow);
        game.Touch(1, "bar");
        game.Touch(1, "bar", right: -400, up: 200);
        Assert.Equal([12, 7, 2], values);
    }

    [Fact]
    public void An_open_list_blocks_the_page_until_it_is_chosen_from_or_dismissed()
    {
        var (dropdown, fog) = (game.Entity("resolution").Get<Dropdown>(), game.Entity("fog").Get<Toggle>());
        game.Click("resolution");
        // The click that closes the list is used up by it: fog stays off and the focus returns to
        // the dropdown.
        game.Click("fog", right: -200);
        Assert.Equal((false, false, "resolution"), (fog.Value, game.Shows("list"), game.Focused));

        foreach (var key in new[] { Key.Enter, Key.S, Key.Escape, Key.Enter, Key.A, Key.W, Key.Enter })
            game.Tap(key);
        Assert.Equal((1, "resolution"), (dropdown.Value, game.Focused));
        Assert.Contains("1280 × 720", game.Lines);

        game.Click("fog", right: -200);
        Assert.True(fog.Value);
    }

    [Fact]
    public void A_lost_focus_is_found_again_but_never_on_the_display()
    {
        game.EnterWith(
            """
            hud: { is: hud, children: { pause-menu: none, pause-button: { Button: { click: [] } } } }
            gone: { is: button }
            low: { is: button, at: [0, -200] }
            high: { is: button, at: [0, 100], Button: { click: Score.MinusPoint } }
            """
        );
        Score.score = 100;
        game.Run.Focus.Give(game.Entity("gone"));
        game.Entity("gone").Active = false;
        game.Click("pause-button");
        foreach (var key in new[] { Key.DownArrow, Key.UpArrow, Key.Enter })
            game.Tap(key);
        // One Enter on high takes the score from 100 to 20, which shows that its button was really
        // pressed and not merely focused.
        Assert.Equal(("high", 20), (game.Focused, Score.score));
    }
}
