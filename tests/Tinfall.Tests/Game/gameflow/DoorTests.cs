namespace Tinfall.Tests;

public class DoorTests
{
    [Fact]
    public void Every_door_leads_to_its_other_end_and_the_hero_stays_there_with_its_hearts()
    {
        var world = World.Of(TestGame.Content);
        foreach (var (here, there) in world.Rooms.SelectMany(room => world.DoorsOf(room.Name)))
        {
            var game = TestGame.In(here.Room);
            game.Tick();
            Health.HurtPlayer(1);
            game.Hero.Position = game.Entity($"exit-{here.Mark}").Position;
            game.Tick();
            Assert.Equal(
                (there.Room, game.Entity($"entrance-{there.Mark}").Position),
                (game.Scene.Name, game.Hero.Position)
            );

            game.Wait(2);
            Assert.Equal((there.Room, 2), (game.Scene.Name, Health.health));
            Assert.Equal(1, game.Store.GetInt(world.Find(there.Room)!.VisitFlag));
        }
    }

    [Theory]
    [InlineData("#####\n1...#\n1...#\n#####", 2.5, 1)]
    [InlineData("#####\n#...1\n#...1\n#####", 2.5, 1)]
    [InlineData("#111#\n#...#\n#...#\n#...#", 2.5, 1)]
    [InlineData("#...#\n#...#\n#===#\n#111#", 2.5, 2)]
    [InlineData("#...#\n#...#\n#11##", 3.5, 1)]
    public void The_hero_arrives_inside_an_opening_with_something_to_stand_on(
        string rows,
        float x,
        float y
    ) => Assert.Equal(new Vector2(x, y), DoorwayIn(rows).Arrival);

    [Theory]
    [InlineData("#####\n#.1.#\n#####", "does not lie in the grid's edge")]
    [InlineData("1...1\n#####", "is not one straight run")]
    [InlineData("1.#.#\n1.#.#\n#####", "leaves the hero no room")]
    [InlineData("#..#\n#11#", "has nothing near it to land on")]
    public void An_opening_that_cannot_work_is_a_mistake(string rows, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => DoorwayIn(rows)).Message);

    private static Doorway DoorwayIn(string rows) =>
        Doorway.Find(
            Grid.Read(new Scalar(default, rows), TestGame.Content),
            new DoorEnd("room", '1', default)
        );
}
