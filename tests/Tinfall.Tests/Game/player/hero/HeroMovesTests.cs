/*
 * Plays the hero's moves through real input and measures distance, height, stamina and health.
 * Play builds a grid and pairs the game with a Hands object, which turns a Move into the input of
 * the chosen device, so one test body serves them all. Tests about exact keys use game.Input or
 * the key helpers directly. Hold presses, waits and releases; Press leaves the input down until
 * Release.
 */
namespace Tinfall.Tests;

/// <summary>Every move, by every device.</summary>
public class HeroMovesTests
{
    /// <summary>
    /// Taken from the enum, so a device added there joins these tests by itself.
    /// </summary>
    public static readonly TheoryData<Device> Devices = [.. Enum.GetValues<Device>()];

    /// <summary>
    /// The hero starts in the third column, at x 2.5, on a floor whose top is at y 1.
    /// </summary>
    private const string Flat = """
        ..@.......................................
        ##########################################
        """;

    [Theory, MemberData(nameof(Devices))]
    public void The_hero_runs_seven_units_a_second_and_pays_for_it_in_stamina(Device device)
    {
        var (game, hands) = Play(device, Flat);
        hands.Hold(Move.Right, 2);
        game.Wait(0.5f);
        // Two seconds at 7 units each make 14. The same run costs 6 of the 500 stamina, or 3 a
        // second.
        Assert.Equal(2.5 + 14, game.Feet.X, 0.1);
        Assert.Equal(500 - 6, game.Hero.Stamina, 0.1);
        Assert.Contains("footsteps", game.Heard);

        // Without stamina a second of running covers only 2 units and the dash adds nothing, so
        // the hero goes from 16.5 to 14.5.
        game.Hero.Stamina = 0;
        hands.Hold(Move.Left, 1);
        hands.Hold(Move.Dash, 0.5f);
        Assert.Equal(16.5 - 2, game.Feet.X, 0.1);
        Assert.True(game.Hero.Entity.Mirrored);
        Assert.Equal(0, game.Hero.Stamina);

        // Ten is enough for more than three seconds at 3 a second, so full speed must be back for
        // this one.
        game.Hero.AddStamina(10);
        hands.Hold(Move.Left, 1);
        Assert.Equal(14.5 - 7, game.Feet.X, 0.15);
    }

    [Theory, MemberData(nameof(Devices))]
    public void A_run_held_when_the_window_loses_the_focus_in_mid_jump_stops_and_can_start_again(
        Device device
    )
    {
        var (game, hands) = Play(device, Flat);
        hands.Press(Move.Right);
        game.Wait(0.5f);
        hands.Press(Move.Jump);
        game.Wait(0.1f);

        // The window never hears of the releases that happen while another window has the focus.
        game.Input.ReleaseAll();
        game.Wait(1.5f);
        var landed = game.Feet;
        game.Wait(1);
        // Exact equality is meant: even a slow drift would show that the run is still held.
        Assert.Equal(landed, game.Feet);

        hands.Press(Move.Right);
        game.Wait(0.5f);
        // Half a second at full speed is 3.5 units; the range leaves room for the start.
        Assert.InRange(game.Feet.X - landed.X, 2, 4);
    }

    [Theory, MemberData(nameof(Devices))]
    public void The_hero_jumps_once_from_the_ground_and_once_in_the_air(Device device)
    {
        var (game, hands) = Play(device, Flat);
        var heights = new List<float>();
        // Each press is held for about the length of a rise. The second lifts the hero from 3.8 to
        // 7.5, and the third adds nothing because the air jump is spent.
        for (var press = 0; press < 3; press++)
        {
            hands.Press(Move.Jump);
            heights.Add(game.HighestIn(0.52f) - 1);
            hands.Release(Move.Jump);
            // The release needs a tick of its own, or the next press would look like the same one
            // still held.
            game.Tick();
        }
        Assert.Equal([3.8f, 7.5f, 7.5f], heights, (a, b) => Math.Abs(a - b) < 0.06f);

        game.Wait(1);
        // Letting go early cuts the rise short, to about half of the full 3.8.
        hands.Hold(Move.Jump, 0.05f);
        Assert.InRange(game.HighestIn(1) - 1, 1.5, 2.1);
    }

    [Theory, MemberData(nameof(Devices))]
    public void A_dash_goes_four_units_without_falling_and_then_needs_a_rest(Device device)
    {
        var (game, hands) = Play(device, Flat);
        hands.Hold(Move.Jump, 0.5f);
        var start = game.Feet;
        hands.Hold(Move.Dash, 0.2f);
        Assert.Equal(start.Y, game.Feet.Y, 0.05);
        // This second dash comes too soon and must be refused, so the distance is still 4. The one
        // after it, just over half a second after the first began, is accepted and brings it to 8.
        game.Wait(0.1f);
        hands.Hold(Move.Dash, 0.25f);
        Assert.Equal(start.X + 4, game.Feet.X, 0.05);

        game.Tick();
        hands.Hold(Move.Dash, 0.5f);
        Assert.Equal(start.X + 8, game.Feet.X, 0.05);
    }

    [Theory, MemberData(nameof(Devices))]
    public void The_hero_climbs_a_chimney_from_wall_to_wall(Device device)
    {
        var (game, hands) = Play(
            device,
            string.Concat(Enumerable.Repeat("W...W\n", 20)) + "#...#\n#.@.#\n#####"
        );
        // The side changes after every leap, since the next wall is always the opposite one.
        var side = Move.Right;
        for (var leap = 0; leap < 5; leap++, side = side == Move.Right ? Move.Left : Move.Right)
        {
            hands.Press(Move.Jump);
            hands.Press(side);
            game.Wait(0.1f);
            game.WaitUntil(() => game.Hero.isGrabbing, atMostSeconds: 1);
            // Both inputs are let go and a tick passes, so that the next leap starts with fresh
            // presses.
            hands.Release(Move.Jump);
            hands.Release(side);
            game.Tick();
        }
        var height = game.Feet.Y;
        // The floor is at 1, so five leaps must gain more than 13 units.
        Assert.True(height > 14, $"Only {height} up.");

        game.Wait(2);
        // A hero holding a wall slips slowly: two seconds may cost about half a unit, far less
        // than a fall.
        Assert.InRange(height - game.Feet.Y, 0.3, 0.7);
        hands.Hold(Move.Dash, 0.1f);
        Assert.False(game.Hero.isGrabbing);
    }

    [Theory, MemberData(nameof(Devices))]
    public void A_crawlway_stops_a_standing_hero_and_keeps_a_crouching_one_down_to_its_end(Device device)
    {
        var (game, hands) = Play(device, ".....######.....\n..@.............\n################");
        hands.Press(Move.Right);
        game.Wait(1);
        // The low ceiling starts at x 5 and the standing body reaches 0.4 ahead, so it stops at
        // 4.6.
        Assert.Equal(4.6, game.Feet.X, 0.05);

        // Crouch is held for only the first half second, while Right stays down throughout. The
        // full second still covers 3 units, because the ceiling keeps the hero crouched after the
        // release.
        hands.Hold(Move.Crouch, 0.5f);
        game.Wait(0.5f);
        Assert.Equal(4.6 + 3, game.Feet.X, 0.1);
        hands.Hold(Move.Dash, 0.1f);
        Assert.False(game.Hero.stand.Enabled || game.Hero.isDashing);

        // The feet must not leave the floor on the way out. The ceiling ends at x 11, so beyond 12
        // the hero has had room to stand.
        Assert.Equal(1, game.HighestIn(1.5f), 0.02);
        Assert.True(game.Hero.stand.Enabled && game.Feet.X > 12);
    }

    [Fact]
    public void A_crouch_held_through_a_door_ends_when_it_is_let_go_in_the_next_room()
    {
        var game = TestGame.Holding(Gun.Blue);
        game.Enter("room-32").Wait(0.5f);
        game.Input.Keyboard.Press(Key.LeftCtrl);
        game.Wait(0.5f);
        game.Enter("room-33").Wait(0.5f);
        Assert.True(game.Hero.crouching);

        // The press was made in one room and the release comes in the next, where the new hero has
        // to notice it.
        game.Input.Keyboard.Release(Key.LeftCtrl);
        game.Wait(0.2f);
        Assert.False(game.Hero.crouching, "Still crouched, and crawling, with the button let go.");
        Assert.True(game.Hero.stand.Enabled);
    }

    [Theory, MemberData(nameof(Devices))]
    public void The_hero_jumps_up_through_a_platform_and_drops_down_through_it(Device device)
    {
        var (game, hands) = Play(device, ".===.\n.....\n..@..\n#####");
        // The hero can be on more than one layer, and passing through platforms must work on each.
        foreach (var layer in Layers.Hero)
        {
            game.Hero.Entity.Layer = layer;
            hands.Hold(Move.Jump, 1.2f);
            Assert.Equal(4, game.Feet.Y, 0.02);
            hands.Hold(Move.Drop, 1);
            Assert.Equal(1, game.Feet.Y, 0.02);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.8f)]
    [InlineData(-0.8f)]
    public void A_hero_drops_through_a_narrow_platform_wherever_it_stands_on_it(float off)
    {
        // The platform is one tile, from x 2 to 3. At an offset of 0.8 the hero stands at 3.3 and,
        // reaching 0.4 to each side, overlaps it by only 0.1.
        var game = TestGame.OnGrid("..@..\n..=..\n.....\n.....\n#####");
        game.Wait(0.5f);
        game.Hero.Position += new Vector2(off, 0);
        game.Wait(0.5f);
        Assert.Equal(4, game.Feet.Y, 0.02);

        game.Hold(Key.S, 1);
        Assert.Equal(1, game.Feet.Y, 0.02);
    }

    [Theory, MemberData(nameof(Devices))]
    public void Holding_the_chords_looks_down_and_trades_stamina_and_hearts(Device device)
    {
        var (game, hands) = Play(device, "@\n#", "Boundary: { BoxCollider: { size: [99, 99] } }");
        var level = game.Scene.View.Center.Y;
        Health.HurtPlayer(1);
        hands.Press(Move.Modifier);
        // Looking down starts before the trade does: after 2.4 seconds the view has dropped but
        // the health is still 2. A fresh hold of 2.6 seconds completes it.
        hands.Hold(Move.Down, 2.4f);
        game.Tick();
        Assert.True(game.Scene.View.Center.Y < level - 4);
        Assert.Equal(2, Health.health);

        hands.Hold(Move.Down, 2.6f);
        game.Wait(2);
        // One heart costs 400 stamina, so 500 becomes 100. The opposite chord below gives the
        // heart back for 400.
        Assert.Equal((3, 100), (Health.health, game.Hero.Stamina));
        Assert.Equal(level, game.Scene.View.Center.Y, 0.05);

        hands.Hold(Move.Up, 2.6f);
        Assert.Equal((2, 500), (Health.health, game.Hero.Stamina));
    }

    /// <summary>
    /// The cases sit at the limits: one short of the 400 price, hearts full, stamina full, and a
    /// last heart that may not be spent.
    /// </summary>
    [Theory]
    [InlineData(Key.S, 2, 399, "Недостаточно стамины для действия!")]
    [InlineData(Key.S, 3, 500, "HP уже на максимуме!")]
    [InlineData(Key.W, 3, 500, "Выносливость уже полная!")]
    [InlineData(Key.W, 1, 10, "Недостаточно HP для действия!")]
    public void A_refused_trade_costs_nothing(Key key, int hearts, float stamina, string reason)
    {
        var game = TestGame.OnGrid(Flat);
        (Health.health, game.Hero.Stamina) = (hearts, stamina);
        game.Input.Keyboard.Press(Key.P);
        // Six seconds would be time for two trades, yet the refusal must be told and sounded only
        // once.
        game.Hold(key, 6);
        Assert.Equal((hearts, stamina), (Health.health, game.Hero.Stamina));
        Assert.Single(game.Messages, reason);
        Assert.Single(game.Heard, Sounds.Error);
    }

    [Theory]
    [InlineData('~', 2, 1.4)]
    [InlineData('%', 2, 1.4)]
    [InlineData('*', 0.5, 1.4)]
    [InlineData(':', 1, 2.4)]
    public void A_zone_slows_the_run_and_the_dash_until_it_is_left(char zone, float speed, float dash)
    {
        foreach (var device in Enum.GetValues<Device>())
        {
            var (game, hands) = Play(
                device,
                $"@{new string(zone, 6)}{new string('.', 30)}\n{new string('#', 37)}"
            );
            // This first step brings the hero into the zone, which spans x 1 to 7. The run and
            // dash measured next are short enough to end inside it.
            hands.Hold(Move.Right, 0.2f);
            Assert.Equal(speed, Covers(Move.Right, 1), 0.03);
            Assert.Equal(dash, Covers(Move.Dash, 0.4f), 0.05);

            hands.Press(Move.Right);
            // At 8 the whole body is clear of the zone, so normal speed has to return.
            game.WaitUntil(() => game.Feet.X > 8, atMostSeconds: 20);
            hands.Release(Move.Right);
            Assert.Equal(7, Covers(Move.Right, 1), 0.1);
            Assert.Equal(4, Covers(Move.Dash, 0.4f), 0.1);

            // The ticks before and after let old speed die away and include the run-out, so that
            // one measurement does not leak into the next.
            float Covers(Move move, float seconds)
            {
                game.Tick(3);
                var from = game.Feet.X;
                hands.Hold(move, seconds);
                game.Tick(3);
                return game.Feet.X - from;
            }
        }
    }

    [Fact]
    public void A_tap_shorter_than_a_tick_counts()
    {
        var game = TestGame.OnGrid(Flat);
        game.Tap(Key.A);
        game.Tap(Key.Space);
        Assert.True(game.Hero.Entity.Mirrored);
        // The floor is at 1, so a peak above 2 can only come from the jump.
        Assert.True(game.HighestIn(1) > 2);
    }

    private static (TestGame, Hands) Play(Device device, string grid, string things = "")
    {
        var game = TestGame.OnGrid(grid, things);
        return (game, new Hands(game, device));
    }
}
