namespace Tinfall.Tests;

public class FirstRoomsTests
{
    [Fact]
    public void A_new_player_gets_from_the_crater_to_the_save_point_and_back_unhurt()
    {
        var game = new TestGame();
        NewGameReset.Apply();
        game.Enter("GameStart").Wait(1.5f);
        var (pilot, hearts) = (new Steering(game), Health.health);

        pilot.Run(25).Jump(28).Jump(33).Jump(39).Run(60).Shoot("flameEnd");
        pilot.Run(67).Jump(71).Leave(Key.D, "room-2");
        pilot.Run(17).Shoot("treeEnemy").Jump(22).Run(28).AirJump(32);
        pilot.Run(37).Shoot("treeEnemy2").Run(47).Jump(51);
        pilot.Jump(51).Jump(49).Jump(51).Jump(49).Jump(49).Jump(53).Jump(56);
        pilot.Run(62).Drop().Leave(Key.D, "SaveScene");
        pilot.Run(game.Entity("save-point").Position.X);
        game.Tap(Key.R);

        pilot.Leave(Key.A, "room-2");
        pilot.Run(62).AirJump(62).Run(49).Jump(40).Run(29).Shoot("treeEnemy").Run(21).Jump(16);
        pilot.Run(10).Jump(6).Leave(Key.A, "GameStart");
        pilot.Run(66).Shoot("flameEnd");
        pilot.Run(46).Jump(43).Jump(39).Jump(32).Run(14);
        Assert.Equal(hearts, Health.health);

        Assert.True(SavedGame.Load());
        game.Tick(2);
        Assert.Equal("SaveScene", game.Scene.Name);
    }

    [Fact]
    public void The_first_gun_cannot_be_jumped_over()
    {
        var game = StandingIn("GameStart", 48.5f, 5);
        Assert.Empty(game.Guns);

        new Steering(game).AirJump(54);
        Assert.Equal([Gun.Blue], game.Guns);
    }

    [Theory]
    [InlineData("GameStart", 36, 4, 39, 8)]
    [InlineData("room-2", 19, 3, 16, 5)]
    [InlineData("SaveScene", 18, 2, 21, 4)]
    [InlineData("room-4", 61.5f, 2, 65, 4)]
    public void Every_pond_can_be_left(string room, float x, float y, float bankX, float bankY)
    {
        var (game, origin) = (StandingIn(room, x, y), Origin(room));
        new Steering(game).AirJump(origin.X + bankX);
        Assert.Equal(origin.Y + bankY, game.Feet.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_islands_lead_to_an_energy_cell()
    {
        var game = StandingIn("room-2", 47.5f, 23);
        var (pilot, guard) = (new Steering(game), game.Scene.Find<Component>("enemyMove3")!);
        pilot.Jump(43).Run(36).Jump(32);
        Assert.Equal(26, game.Feet.Y, tolerance: 0.1f);

        game.WaitUntil(() => guard.Position.X < 23);
        pilot.Jump(28).AirJump(18).Run(16.5f).Jump(11);
        Assert.Equal(29, game.Feet.Y, tolerance: 0.1f);

        pilot.Run(4);
        Assert.True(PickupManager.Instance.IsPicked("adenergy2"));
    }

    [Fact]
    public void The_hollow_trunk_is_climbed_from_wall_to_wall_up_to_its_window()
    {
        var (game, origin) = (StandingIn("room-5", 29.5f, 3), Origin("room-5"));
        var keys = game.Input.Keyboard;
        for (
            var (leap, side) = (0, Key.A);
            game.Feet.Y < origin.Y + 26;
            leap++, side = side == Key.A ? Key.D : Key.A
        )
        {
            Assert.True(leap < 12, $"Stuck at {game.Feet - origin}.");
            keys.Press(Key.Space);
            keys.Press(side);
            game.Wait(0.1f);
            game.WaitUntil(() => game.Hero.isGrabbing, atMostSeconds: 1);
            keys.Release(Key.Space);
            keys.Release(side);
            game.Tick();
        }
        var pilot = new Steering(game);
        if (game.Feet.X > origin.X + 29.5f)
            pilot.Jump(origin.X + 27);
        Assert.Equal(origin.Y + 30, game.Feet.Y, tolerance: 0.1f);

        pilot.AirJump(origin.X + 32.5f);
        Assert.Equal(origin.Y + 34, game.Feet.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    public void The_gap_under_the_canopy_roof_is_crossed_by_a_dash_alone(bool jump, bool airJump, bool dash)
    {
        var (game, origin) = (StandingIn("room-6", 32, 14), Origin("room-6"));
        var keys = game.Input.Keyboard;
        keys.Press(Key.D);
        game.WaitUntil(() => game.Feet.X > origin.X + 33.7f);
        if (jump)
            game.Tap(Key.Space);
        if (airJump)
        {
            game.Wait(0.15f);
            game.Tap(Key.Space);
        }
        if (dash)
            game.Tap(Key.K);
        game.Wait(1);
        keys.Release(Key.D);

        var across = game.Feet.X > origin.X + 38 && game.Feet.Y > origin.Y + 13.9f;
        Assert.Equal(dash, across);
    }

    [Fact]
    public void A_shot_at_the_switch_brings_out_planks_across_the_thorn_pit()
    {
        var game = TestGame.Holding(Gun.Blue);
        game.Enter("room-8");
        // The bird that patrols over the pit spits at whoever crosses: that is its own affair.
        game.Entity("bird").Active = false;
        game.Wait(0.5f);
        var (pilot, hearts, at) = (new Steering(game), Health.health, Origin("room-8"));

        pilot.Run(at.X + 11);
        game.Hold(Key.L, 0.3f);
        game.Wait(1);
        foreach (var plank in new[] { 18.5f, 25.5f, 32.5f, 39.5f, 45.5f, 50 })
            pilot.Jump(at.X + plank);
        Assert.Equal(at.Y + 7, game.Feet.Y, tolerance: 0.1f);
        Assert.Equal(hearts, Health.health);
    }

    private static TestGame StandingIn(string room, float x, float y)
    {
        var game = TestGame.In(room);
        game.Hero.Position += Origin(room) + new Vector2(x, y + 0.1f) - game.Feet;
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Where the room's grid begins in the world.</summary>
    private static Vector2 Origin(string room) =>
        TestGame.Content.ReadFile(TestGame.Content.FindScene(room)!.File).Find("origin")?.Vector
        ?? Vector2.Zero;
}
