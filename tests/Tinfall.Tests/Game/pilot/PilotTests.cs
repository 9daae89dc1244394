namespace Tinfall.Tests;

public sealed class PilotTests
{
    [Fact]
    public void The_pilot_finds_its_own_way_from_the_crater_to_the_save_glade_and_back()
    {
        var game = new TestGame();
        NewGameReset.Apply();
        game.Enter("GameStart").Wait(1.5f);
        var pilot = new Pilot(game);

        pilot.Leave('1');
        Assert.Equal("room-2", game.Scene.Name);
        Assert.NotEmpty(game.Guns);
        pilot.Leave('2');
        Assert.Equal("SaveScene", game.Scene.Name);

        pilot.Leave('1');
        Assert.Equal("room-2", game.Scene.Name);
        pilot.Leave('1');
        Assert.Equal("GameStart", game.Scene.Name);
    }
}
