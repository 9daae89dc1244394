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
}
