namespace Tinfall.Tests;

public sealed partial class TestGame
{
    /// <summary>The hero, dead or alive.</summary>
    public Controler Hero => Scene.All<Controler>().First();

    /// <summary>Where the hero's feet are.</summary>
    public Vector2 Feet => Hero.Position - Content.Templates["hero"].Position;

    /// <summary>A green room with this grid, in which the hero has come to rest with full stamina.</summary>
    public static TestGame OnGrid(string grid, string things = "") => new TestGame().EnterGrid(grid, things);

    public TestGame EnterGrid(string grid, string things = "")
    {
        EnterRoom(
            $"area: green\ngrid: |\n  {grid.Replace("\n", "\n  ")}\nthings:\n  {things.Replace("\n", "\n  ")}"
        );
        Wait(0.5f);
        return this;
    }

    /// <summary>Kills the hero and takes the death menu's way back to the save, which must exist.</summary>
    public void DieAndContinue()
    {
        Health.HurtPlayer(Health.health);
        WaitUntil(() => Focused == "continue");
        Tap(Key.Enter);
        WaitUntil(() => Health.health > 0);
        Tick();
    }

    /// <summary>Fills a hurt hero's hearts again, unless it is dead, and gives the hearts that it had lost.</summary>
    public static int RefillHearts()
    {
        if (Health.health <= 0 || Health.health >= Health.numOfHearth)
            return 0;
        var lost = Health.numOfHearth - Health.health;
        Health.health = Health.numOfHearth;
        return lost;
    }

    /// <summary>Plays for a while and gives the greatest height that the hero's feet reach.</summary>
    public float HighestIn(float seconds)
    {
        var highest = Feet.Y;
        for (var i = 0; i < TicksIn(seconds); i++)
        {
            Tick();
            highest = Math.Max(highest, Feet.Y);
        }
        return highest;
    }
}
