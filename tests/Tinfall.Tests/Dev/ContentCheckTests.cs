using Tinfall.Dev;

namespace Tinfall.Tests;

/// <summary>The mistakes that only show in play, and that the check must find without a player.</summary>
public class ContentCheckTests
{
    [Theory]
    [InlineData("tag: PikeHurt, layer: Hazard", 0)]
    [InlineData("tag: Ground, layer: Hazard", 1)]
    [InlineData("tag: PikeHurt", 1)]
    public void Contact_damage_must_give_the_hero_its_safety(string spike, int findings)
    {
        var scene = SceneOf($"trap: {{ children: {{ spike: {{ {spike}, EnemyHurt: }} }} }}");
        Assert.Equal(findings, HarmCheck.Findings(scene.Name, scene.Outline()).Count());
    }

    [Theory]
    [InlineData("dread-shot", 0)]
    [InlineData("hero", 1)] // It names a camera and a display, which this scene lacks.
    public void What_a_scene_may_spawn_must_work_there(string drop, int errors)
    {
        var rehearsal = new Rehearsal(TestGame.Content, SceneOf($"foe: {{ wormhp: {{ drop: {drop} }} }}"));
        SpawnCheck.Run(rehearsal);
        Assert.Equal(errors, rehearsal.Errors.Count(error => error.Contains("cannot spawn")));
    }

    private static SceneSource SceneOf(string yaml) =>
        new("test-scene", TestGame.Content, () => Yaml.Parse(yaml, "test").Map);
}
