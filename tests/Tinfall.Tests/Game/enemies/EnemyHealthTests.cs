namespace Tinfall.Tests;

/// <summary>Hits, deaths, drops and returns.</summary>
public class EnemyHealthTests
{
    private const string DeathClip = "chainmail";

    // Any templates do as drops, if they can be told apart.
    private const string First = "dread-shot";
    private const string Second = "dread-shot-burst";
    private const string Effect = "jump-dust";
    private const string Loot = $"impactEfect: {Effect}, drop: {First}, drop2: {Second}";

    [Fact]
    public void Damage_flashes_for_a_moment_and_only_a_shot_ends_what_has_no_health_left()
    {
        var game = With(
            Foe("treeEnemyHP", "enemyHit: 2")
                + Foes.Shot("shot", Tags.RedShot)
                + Foes.Shot("rain", Tags.Water)
        );
        game.Tick();
        var foe = game.Entity("foe");
        foreach (var bystander in new[] { "shot", "rain" })
        {
            foe.Get<EnemyHealth>().giveDamage(1);
            game.Strike(bystander);
            Assert.True(foe.Flash);
            game.Wait(0.1f);
            Assert.Equal((false, true), (foe.Flash, game.Shows("foe")));
        }

        game.Strike("shot");
        Assert.True(foe.IsRemoved);
        Assert.Equal([Sounds.EnemyHit, Sounds.EnemyHit, DeathClip], game.Heard);
    }

    [Theory]
    [InlineData(
        "treeEnemyHP16",
        "BlueBulets Blue shieldbullets FireBullets GreenBullets RedBullets FreezBullets"
    )]
    [InlineData(
        "treecrabHP",
        "BlueBulets Blue shieldbullets FireBullets GreenBullets RedBullets FreezBullets bigspike"
    )]
    [InlineData("palmoexohp", "BlueBulets Blue shieldbullets FireBullets RedBullets FreezBullets")]
    [InlineData("mymmyhp", "BlueBulets Blue shieldbullets GreenBullets FreezBullets")]
    [InlineData("wormhp", "shieldbullets GreenBullets FreezBullets")]
    [InlineData("bonebuletsHp", "Blue shieldbullets")]
    [InlineData("milkbuletshp", "Blue shieldbullets")]
    [InlineData("slimeHP", "BlueBulets")]
    [InlineData("AndroidHealth", "BlueBulets Blue")]
    [InlineData("bktgunhp4", "BlueBulets")]
    [InlineData("crowhp", "BlueBulets Blue")]
    public void Each_kind_falls_only_to_its_kill_tags(string member, string killTags)
    {
        Assert.Equal(
            killTags.Split().Order(),
            Tags.PlayerShotTags.Append(Tags.BigSpike).Where(Kills).Order()
        );

        bool Kills(string tag)
        {
            var game = With(Foe(member) + Foes.Shot("shot", tag));
            game.Strike("shot");
            return !game.Shows("foe");
        }
    }

    [Theory]
    [InlineData("treeEnemyHP", "drop", 50, "drop2", 40)]
    [InlineData("palmoexohp", "drop", 50, "drop2", 60)]
    [InlineData("treeShootingHp", "drop", 30, "drop2", 40)]
    [InlineData("treecrabHP", "drop", 15, "drop2", 0)]
    [InlineData("boofoloHP", "drop", 100, "drop2", 100)]
    [InlineData("hearthp", "drop", 0, "drop2", 0)]
    [InlineData("slimeHP", "crystalblue", 40, "crystalfire", 10)]
    [InlineData("slimeHP", "energytank", 50, "crystalsilver", 20)]
    [InlineData("AndroidHealth", "crystalpink", 50, "crystalgreen", 40)]
    [InlineData("swarphp8", "crystalblue", 40, "energytank", 0)]
    [InlineData("crowhp", "axi", 100, "drop", 0)]
    [InlineData("flySplitHP", "drop", 50, "drop2", 60)]
    [InlineData("dreadhp8", "energytank", 60, "crystalsilver", 20)]
    [InlineData("LightBallHealth2", "energytank", 10, "crystalfire", 10)]
    public void Drops_come_as_often_as_their_odds(
        string member,
        string one,
        int odds,
        string other,
        int otherOdds
    )
    {
        const int Deaths = 1000;
        var herd = Enumerable
            .Range(0, Deaths)
            .Select(i => Foe(member, $"{one}: {Effect}, {other}: {Second}", $"foe{i}", x: 2 * i));
        var game = With(string.Concat(herd) + Foes.Shot("shot", Tags.BlueShot));
        game.Entity("shot").LocalScale = new Vector2(5 * Deaths);
        game.Strike("shot");
        Assert.Equal(odds, 100.0 * game.Spawned(Effect) / Deaths, odds % 100 == 0 ? 0 : 4.0);
        Assert.Equal(otherOdds, 100.0 * game.Spawned(Second) / Deaths, otherOdds % 100 == 0 ? 0 : 4.0);
    }

    [Theory]
    [InlineData("treeEnemyHP")]
    [InlineData("boofoloHP")]
    [InlineData("AndroidHealth")]
    public void Two_shots_in_one_step_make_one_death(string member)
    {
        var game = With(
            Foe(member, Loot) + Foes.Shot("one", Tags.BlueShot) + Foes.Shot("two", Tags.BlueShot)
        );
        game.Strike("one", "two");
        Assert.Equal((1, 1), (game.Spawned(Effect), game.Heard.Count(sound => sound == DeathClip)));
    }

    [Fact]
    public void Touching_an_enemy_that_has_no_health_shakes_no_drops_out_of_it()
    {
        var game = With(Foe("SpiderHealth3", $"crystalpink: {Second}") + Foes.Shot("shot", Tags.RedShot));
        for (var touch = 0; touch < 20; touch++)
            game.Strike("shot");
        Assert.Equal((true, 0), (game.Shows("foe"), game.Spawned(Second)));
    }

    [Fact]
    public void A_dead_enemy_cannot_be_switched_on_again()
    {
        var game = With(Foe("rockmanHP") + Foes.Shot("shot", Tags.BlueShot));
        game.Strike("shot");
        game.Entity("foe").Active = true;
        Assert.False(game.Shows("foe"));
    }

    [Fact]
    public void A_crab_starts_with_its_placed_health_and_a_turret_leaves_its_wreck()
    {
        var game = With(
            Foe("treecrabHP", "enemyHealth: 3", "crab")
                + Foe("plazmagunHp", "enemyHealth: 3, plazma: gun, plazmadead: wreck")
                + Foes.Shot("shot", Tags.BlueShot)
                + "gun:\nwreck: { active: false }"
        );
        game.Strike("shot");
        Assert.Equal(["crab", "wreck"], new[] { "crab", "foe", "gun", "wreck" }.Where(game.Shows));
    }

    [Fact]
    public void A_respawning_enemy_is_replaced_at_its_point_after_its_delay_in_game_time()
    {
        var game = With(
            $"nest: {{ at: [0.2, 0], children: {{ {Foe("AndroidHealth", $"enemyRef: {First}")} }} }}\n"
                + Foes.Shot("shot", Tags.Blue)
        );
        game.Strike("shot");
        game.Run.Clock.Scale = 0;
        game.Wait(5);
        game.Run.Clock.Scale = 1;
        Assert.Equal(25, game.WaitUntil(() => game.Shows(First), atMostSeconds: 30), 0.05);

        var fresh = Assert.Single(game.Entity("nest").Children);
        Assert.Equal(0, Vector2.Distance(new Vector2(-58.79f, -66.44f), fresh.Position), 0.001);
    }

    [Fact]
    public void A_hit_on_a_cave_ball_hurries_the_rooms_first_walker()
    {
        var game = TestGame.OnGrid(
            "#.@..........#\n##############",
            Foes.Walker("walker", x: 9) + Foe("caveballHealth", "enemyHit: 2", x: 6)
        );
        game.Entity("foe").Get<EnemyHealth>().giveDamage(1);
        Assert.Equal(8, game.Scene.Get<EdgePatrol>().movespeed);
    }

    [Fact]
    public void A_hit_sends_a_resting_fly_droid_after_the_hero_again()
    {
        var game = TestGame.OnGrid(
            "#.@..........#\n##############",
            "foe: { at: [9, 2], CircleCollider: { trigger: true }, flydroidHp: { enemyHit: 2 },"
                + " flyDroidMove: { Speed: 4, playerRange: 9, playerLayer: Player } }"
        );
        var chaser = game.Scene.Get<HomeChaser>();
        game.WaitUntil(() => chaser.Speed == 0);
        game.Entity("foe").Get<EnemyHealth>().giveDamage(1);
        Assert.Equal(4, chaser.Speed);
    }

    [Fact]
    public void A_health_bar_follows_its_owner_and_hides_when_full()
    {
        var game = With(
            """
            bar: { Slider: { bar: fill }, children: { fill: { Image: { sprite: basic/white } } } }
            foe: { at: [3, 1], children: { top: { HealBar: { Slider: bar, Low: ff0000, Hight: 00ff00, Offset: [0, 2] } } } }
            """
        );
        var healBar = game.Scene.Get<HealBar>();
        healBar.SetHealth(2, 8);
        game.Tick();
        Assert.Equal(new Vector2(3, 3) * Picture.PixelsPerUnit, healBar.Slider.Position);
        Assert.Equal(0.25f, healBar.Slider.Bar.Fill);
        Assert.Equal(Rgba.Lerp(healBar.Low, healBar.Hight, 0.25f), healBar.Slider.Bar.Color);

        healBar.SetHealth(8, 8);
        Assert.False(game.Shows("bar"));
    }

    private static TestGame With(string yaml) => TestGame.With($"sounds: {{ is: sound-effects }}\n{yaml}");

    private static string Foe(string member, string values = "", string name = "foe", int x = 0) =>
        $"{name}: {{ at: [{x}, 0], BoxCollider: {{ trigger: true }}, {member}: {{ {values} }} }}\n";
}
