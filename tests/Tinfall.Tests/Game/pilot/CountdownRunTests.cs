namespace Tinfall.Tests;

/// <summary>A room that runs a countdown must leave time to reach its way out, for the pilot as for a player.</summary>
public sealed class CountdownRunTests
{
    [Theory]
    [InlineData("room-104", '2', '3')]
    public void The_way_out_is_reached_before_the_countdown_runs_out(string room, char enter, char leave)
    {
        var game = TestGame.Holding(Gun.Blue, Gun.Fire, Gun.Green, Gun.Red, Gun.Freez);
        game.Store.SetString(SavedKeys.LastExit, $"{room} {enter}");
        game.Enter(room).Wait(0.5f);
        var timer = game.Scene.Get<Game.Timer>();
        var full = timer.timeRemaining + 0.5f;
        var left = full;
        var pilot = new Pilot(game)
        {
            Trace = _ =>
            {
                if (game.Scene.Name == room)
                    left = timer.timeRemaining;
            },
        };

        pilot.Leave(leave);

        Assert.NotEqual(room, game.Scene.Name);
        Assert.True(timer.timerIsRunning, $"the countdown of {room} ran out on the way");
        // The pilot runs about as fast as a player who knows the room: both need seconds in hand.
        Assert.True(left > 3, $"the pilot left {room} with only {left:0.0} of {full:0} s to spare");
    }
}
