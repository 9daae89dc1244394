/*
 * Lets a bird fly to and fro near a hero at either side of it, and checks for 24 seconds that its
 * seeds and its picture point towards the hero. The loop takes each seed on the tick it is found,
 * compares signs of direction and removes it, counting how often the bird was flying away at that
 * moment.
 */
namespace Tinfall.Tests;

public sealed class GreenBirdTests
{
    /// <summary>It lies on the first bird's stretch of the world, 544.8 to 564.</summary>
    private const string Stretch = """
        area: green
        origin: [535, 0]
        grid: |
          #..............................#
          #..............................#
          #..............................#
          #..............................#
          #..............................#
          #..............................#
          #..@...........................#
          ################################
        """;

    [Theory]
    [InlineData(548)]
    [InlineData(558)]
    public void A_bird_spits_from_its_side_towards_the_hero_whichever_way_it_flies(float heroX)
    {
        var game = TestGame.InRoom(Stretch);
        game.Hero.Position = new Vector2(heroX, 1.9f);
        game.Wait(0.5f);
        var bird = game.Scene.Spawn(TestGame.Content.Templates["greenBird"], new Vector2(550, 5));
        var picture = bird.Tree().Single(part => part.Name == "picture");
        var (shots, awayFromHero) = (0, 0);

        for (var tick = 0; tick < 24 * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            if (game.Scene.Roots.FirstOrDefault(root => root.Name == "bird-seed") is not { } seed)
                continue;
            var toHero = MathF.Sign(game.Hero.Position.X - bird.Position.X);
            var flies = MathF.Sign(bird.LocalScale.X);
            Assert.Equal(toHero, MathF.Sign(seed.Position.X - bird.Position.X));
            // The sign of M11 is the way the picture faces in the world, with the mirroring of its
            // parents included.
            Assert.Equal(toHero, MathF.Sign(picture.ToWorld.M11));
            // Removed at once, or the same seed would be counted again on the next tick.
            seed.Remove();
            (shots, awayFromHero) = (shots + 1, awayFromHero + (flies != toHero ? 1 : 0));
        }

        Assert.True(shots >= 3, $"it spat {shots} times");
        // Demands at least one shot while flying away and one while flying towards the hero: with
        // 4 shots, 1 to 3 away.
        Assert.InRange(awayFromHero, 1, shots - 1);
    }
}
