namespace Tinfall.Tests;

public class SceneryTriggerTests
{
    private static readonly string Floor = $"{new('.', 90)}\n.@{new('.', 88)}\n{new('#', 90)}";

    [Theory]
    [InlineData("objectFlip:", false)]
    [InlineData("objectFlip2: { flip: other }", true)]
    [InlineData("flipObjec2:", false)]
    [InlineData("trigerFlipRight:", false)]
    public void A_flip_trigger_turns_the_hero_once(string component, bool stays)
    {
        var game = TestGame.OnGrid(
            Floor,
            $"other: {{}}\nturn: {{ is: scenery-trigger, at: [1.5, 1], {component} }}"
        );
        Assert.True(game.Hero.Entity.Mirrored);
        Assert.Equal((stays, !stays), (game.Shows("turn"), game.Shows("other")));
    }

    [Theory]
    [InlineData("bgclose", "", "bg paralax")]
    [InlineData("bgMain", "", "bg paralax")]
    [InlineData("bgmainopen", "bg paralax", "")]
    [InlineData("bgmainopen2", "bg paralax", "bgclose")]
    [InlineData("bgmainopen3", "bg paralax", "bgclose paralax2")]
    [InlineData("bgOpen", "bg", "paralax")]
    [InlineData("bgOpenPalalax", "bg paralax", "")]
    [InlineData("bgsnowopen", "bgsnow paralax", "")]
    public void Anything_that_enters_a_background_switch_sets_its_layers_and_no_others(
        string member,
        string on,
        string off
    )
    {
        string[] layers = ["bg", "bgsnow", "bgclose", "paralax", "paralax2"];
        foreach (var before in new[] { true, false })
        {
            var game = TestGame.With(
                $$"""
                switch: { BoxCollider: { trigger: true }, {{member}}: { {{string.Join(
                    ", ",
                    layers.Select(it => $"{it}: the-{it}")
                )}} } }
                pebble: { Body: , CircleCollider: }
                {{string.Join(
                    '\n',
                    layers.Select(it => $"the-{it}: {{ active: {(before ? "true" : "false")} }}")
                )}}
                """
            );
            game.Tick(3);
            Assert.Equal(
                layers.Where(it => on.Split(' ').Contains(it) || (before && !off.Split(' ').Contains(it))),
                layers.Where(it => game.Shows($"the-{it}"))
            );
        }
    }

    [Fact]
    public void On_a_walk_grass_rustles_rain_starts_and_stops_and_the_ground_shakes_only_inside_its_box()
    {
        var game = TestGame.OnGrid(
            Floor,
            """
            grass: { is: tall-grass, at: [4, 1] }
            rain: { is: rain, active: false }
            start: { is: rain-start, at: [8, 1] }
            stop: { is: rain-stop, at: [14, 1] }
            rumble: { is: rumble }
            box: { is: scenery-trigger, at: [25, 1], BoxCollider: { size: [8, 12] }, BoundaryManagers: { boundary: rumble } }
            """
        );
        game.Input.Keyboard.Press(Key.D);
        Assert.Equal((true, false, false), At(4));
        Assert.Equal("bent", game.Entity("grass").Get<Animator>().State);
        Assert.Equal((true, true, false), At(11));
        Assert.Equal((false, false, true), At(25));
        Assert.Equal((false, false, false), At(30));
        Assert.Single(game.Heard, Sounds.Grass);
        Assert.Single(game.Heard, "rain");

        (bool Blades, bool Rain, bool Rumble) At(float x)
        {
            game.WaitUntil(() => game.Feet.X > x);
            return (game.Shows("grass-blades"), game.Shows("rain"), game.Shows("rumble"));
        }
    }

    [Fact]
    public void Layers_follow_their_share_of_the_cameras_way_and_a_strip_is_never_left_behind()
    {
        var game = TestGame.OnGrid(
            Floor,
            """
            prop: { is: parallax-prop, at: [20, 1] }
            strip: { sprite: scenery-far/mist, Paralax: { cam: camera, paralaxEffect: 0.25 } }
            """
        );
        var (layer, start) = (game.Entity("Layer-1"), game.Scene.View.Center.X);
        game.Hold(Key.D, 9);
        var camera = game.Scene.View.Center.X;
        Assert.True(camera > start + 40);
        Assert.Equal(20 + 0.15f * (camera - start), layer.Position.X, 0.01f);
        Assert.InRange(camera - game.Entity("strip").Position.X, 0, 16);
    }

    [Fact]
    public void Passing_things_remove_themselves_and_only_the_first_kept_one_outlasts_its_scene()
    {
        var game = TestGame.With(
            """
            timed: { DestroyAfterTime: { lifetime: 1, effect: water-splash } }
            puff: { Particles: { sprites: basic/disc, burst: 3, life: 0.5 }, DestroyPartical: }
            first: { rotate: }
            """
        );
        Assert.Equal(0.5f, game.WaitUntil(() => !game.Shows("puff")), 0.05f);
        Assert.Equal(0.5f, game.WaitUntil(() => !game.Shows("timed")), 0.05f);
        Assert.True(game.Shows("water-splash"));

        game.EnterWith("second: { rotate: }").Tick();
        Assert.Equal((true, false), (game.Shows("first"), game.Shows("second")));
        game.Entity("first").Remove();
        game.EnterWith("third: { rotate: }").Tick();
        Assert.True(game.Shows("third"));
    }

    [Fact]
    public void The_fade_panel_darkens_the_screen_and_clears_it_again()
    {
        var game = TestGame.With("fade: { is: fade-panel }");
        var (panel, shade) = (game.Scene.Get<fadeopen>(), game.Entity("shade"));
        panel.Open();
        Assert.InRange(game.WaitUntil(() => shade.Tint.A == 1), 0.4f, 0.6f);
        panel.Close();
        Assert.InRange(game.WaitUntil(() => shade.Tint.A == 0), 0.4f, 0.6f);
    }
}
