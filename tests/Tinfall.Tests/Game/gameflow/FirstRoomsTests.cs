namespace Tinfall.Tests;

public class FirstRoomsTests
{
    [Fact]
    public void A_new_player_gets_from_the_crater_to_the_save_point_and_back_unhurt()
    {
        var game = new TestGame();
        NewGameReset.Apply();
        game.Enter("GameStart").Wait(1.5f);
        var (pilot, hearts) = (new Pilot(game), Health.health);

        pilot.Run(25).Jump(28).Jump(33).Jump(39).Run(60).Shoot("treeEnemy16");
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
        pilot.Run(66).Shoot("treeEnemy16");
        pilot.Run(46).Jump(43).Jump(39).Jump(32).Run(14);
        Assert.Equal(hearts, Health.health);

        Assert.True(SavedGame.Load());
        game.Tick(2);
        Assert.Equal("SaveScene", game.Scene.Name);
    }

    [Fact]
    public void The_first_gun_cannot_be_jumped_over()
    {
        var game = TestGame.In("GameStart");
        var gun = game.Entity("gun").Position;
        game.Hero.Position = gun + new Vector2(-2.5f, 1);
        game.Wait(0.5f);
        Assert.Empty(game.Guns);

        new Pilot(game).AirJump(gun.X + 3);
        Assert.Equal([Gun.Blue], game.Guns);
    }
}
