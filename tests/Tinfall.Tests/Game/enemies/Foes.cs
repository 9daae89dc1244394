namespace Tinfall.Tests;

/// <summary>Bare enemies and shots, written out for rooms and scenes.</summary>
public static class Foes
{
    /// <summary>A closed, flat room to fight in.</summary>
    public const string Hall = """
        ######################
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        #....@...............#
        ######################
        """;

    /// <summary>A bay as high as the workshops' bays for bouncing flyers, in which one must come down into the line of fire.</summary>
    public const string Bay = """
        ##################
        ##..............##
        ##..............##
        ##..............##
        ##..............##
        ##..............##
        ##.@............##
        ##################
        """;

    /// <summary>A walker with the health of a tree walker, as an entry of a room's things.</summary>
    public static string Walker(string name, int x, string values = "", string member = "EnemyMove") =>
        $$"""
            {{name}}:
              at: [{{x}}, 1.5]
              layer: Footing
              Body:
              BoxCollider: { size: [1, 1], friction: 0 }
              {{member}}: { wallChek: nose, edgeChek: toe, wallChekRadius: 0.1, wallisGround: Ground, {{values}} }
              treeEnemyHP: { enemyHit: 5 }
              children: { nose: { at: [0.6, 0] }, toe: { at: [0.6, -0.5] } }

            """;

    /// <summary>Something with a tag that touches whatever is at the origin once it is switched on.</summary>
    public static string Shot(string name, string tag) =>
        $"{name}: {{ tag: {tag}, active: false, Body: {{ kinematic: true }}, CircleCollider: {{ trigger: true }} }}\n";

    /// <summary>Brings on shots in one and the same step, and takes them away again.</summary>
    public static void Strike(this TestGame game, params string[] shots)
    {
        foreach (var active in new[] { true, false })
        {
            foreach (var shot in shots)
                game.Entity(shot).Active = active;
            game.Tick();
        }
    }

    /// <summary>How many copies of a template have been spawned and are still there.</summary>
    public static int Spawned(this TestGame game, string template) =>
        game.Scene.Roots.Count(root => root.Name == template);

    /// <summary>
    /// Fights a bouncing flyer with the gun in hand, as a new player would: away from a shot of the given tag or from
    /// the flyer, towards a flyer out of reach or round to face it, firing again and again, and jumping at a flyer
    /// just overhead. False if the hero falls first, or the flyer still lives after that many seconds.
    /// </summary>
    public static bool BeatsBouncer(this TestGame game, Entity flyer, string shotTag, float seconds)
    {
        var health = flyer.Get<EnemyHealth>();
        var keys = game.Input.Keyboard;
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond && !health.IsDead; tick++)
        {
            if (Health.health <= 0)
                return false;
            var hero = game.Hero.Position;
            var (ahead, facingRight) = (flyer.Position - hero, !game.Hero.Entity.Mirrored);
            var shot = game
                .Scene.All<EnemyHealth>()
                .Where(near => near.Entity.HasTag(shotTag) && !near.IsDead && !near.Entity.IsRemoved)
                .Select(near => near.Position - hero)
                .FirstOrDefault(near => Math.Abs(near.X) < 2 && near.Y is > -1.4f and < 2.4f);
            var way =
                shot != default ? -Math.Sign(shot.X)
                : Math.Abs(ahead.X) < 2.6f ? -Math.Sign(ahead.X)
                : Math.Abs(ahead.X) > 4.5f || ahead.X > 0 != facingRight ? Math.Sign(ahead.X)
                : 0;
            (way > 0 ? (Action<Key>)keys.Press : keys.Release)(Key.D);
            (way < 0 ? (Action<Key>)keys.Press : keys.Release)(Key.A);
            // The gun stops within reach of the flyer, and starts again only at a new press.
            (tick % 24 == 0 ? (Action<Key>)keys.Release : keys.Press)(Key.L);
            var overhead = ahead.Y is > 1 and < 3.6f && Math.Abs(ahead.X) < 5 && shot == default;
            (game.Hero.grounded && overhead ? (Action<Key>)keys.Press : keys.Release)(Key.Space);
            game.Tick();
        }
        return health.IsDead;
    }
}
