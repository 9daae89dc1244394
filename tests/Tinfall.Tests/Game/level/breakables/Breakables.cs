namespace Tinfall.Tests;

/// <summary>A passage in which the hero faces one box or door, named "thing".</summary>
public static class Breakables
{
    public const float ThingX = 8;

    public static TestGame Facing(this TestGame game, string thing, int height = 4)
    {
        const string Rock = "####################\n";
        var air = string.Concat(Enumerable.Repeat("#..................#\n", height - 1));
        return game.EnterGrid(
            $"{Rock}{air}#...@..............#\n{Rock.Trim()}",
            $"thing: {{ is: {thing}, at: [{ThingX}, 1] }}"
        );
    }

    /// <summary>Walks up to the thing and attacks it for ten seconds, with a gun or with a bonus alone.</summary>
    public static TestGame Attack(string thing, ShotKind kind)
    {
        var game = (kind < ShotKind.Orbit ? TestGame.Holding((Gun)kind) : new TestGame()).Facing(thing);
        game.Hold(Key.D, seconds: kind == ShotKind.Orbit ? 0.35f : 0.1f);
        if (kind == ShotKind.Orbit)
            game.Hero.ActivateBonus();
        if (kind == ShotKind.Drone)
        {
            // The drone aims at enemies only, so give it one to fire at through the thing.
            game.Hero.ActivateDron();
            var decoy = game.Scene.Spawn(
                TestGame.Content.Templates["tree-walker"],
                new Vector2(ThingX + 1.5f, 1.9f)
            );
            decoy.Get<EdgePatrol>().Enabled = false;
        }
        for (var i = 0; i < 50; i++)
        {
            game.Hold(Key.L, seconds: 0.1f);
            game.Wait(0.1f);
        }
        return game;
    }

    /// <summary>The kinds of shot for which something holds, as their names with spaces between.</summary>
    public static string KindsThat(Func<ShotKind, bool> holds) =>
        string.Join(' ', Enum.GetValues<ShotKind>().Where(holds));
}
