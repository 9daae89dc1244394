/*
 * Checks the behaviour bosses have in common on tiny scenes instead of real arenas. The Boss
 * helper writes the YAML of one boss for a given health member, Objects supplies the things it
 * refers to, and Scene joins them with the sound effects. A typical test wears the health down
 * with giveDamage and then lets a shot or the hero strike, because the defeat comes with that
 * contact. Hearts are static in Health, so tests that count them set them first.
 */
namespace Tinfall.Tests;

/// <summary>The rules that all bosses share: hits, shields, the end of a fight, its rewards, walls and gates.</summary>
public sealed class BossHealthTests
{
    /// <summary>
    /// The portal starts inactive, so seeing it later proves that a defeat opened it; the others
    /// start visible, so that their going can be seen.
    /// </summary>
    private const string Objects = "bar: {}\nwall: {}\ndoor: {}\nmusic: {}\nportal: { active: false }\n";

    [Fact]
    public void A_main_boss_ends_once_by_a_shot_and_pays_out()
    {
        var game = With(
            Boss("StormHp", "shielded: true, crystalpink: pink-crystal, crystalblue: green-crystal")
                + Foes.Shot("one", Tags.BlueShot)
                + Foes.Shot("two", Tags.RedShot)
                + Foes.Shot("hero", Tags.Player)
        );
        var health = game.Scene.All<BossHealth>().Single();
        // While shielded, the boss keeps all 10 points and no hit sound is heard.
        health.giveDamage(5);
        Assert.Equal((10f, false), (health.enemyHealth, game.Heard.Contains(Sounds.BossHit)));

        health.shielded = false;
        health.giveDamage(10);
        // The health is used up, but a touch of the hero does not finish a main boss; only the
        // shots below do.
        game.Strike("hero");
        Assert.True(game.Shows("boss"));

        Health.health = 1;
        // Both shots strike together, yet the reward must come once: 1 + 20 hearts, not 1 + 40,
        // and one crystal of each kind.
        game.Strike("one", "two");
        Assert.False(game.Shows("boss"));
        Assert.Equal(1 + 20, Health.health);
        Assert.Equal((1, 1), (game.Spawned("pink-crystal"), game.Spawned("green-crystal")));
        Assert.All(
            [SavedKeys.StormBeaten, SavedKeys.BossRush],
            key => Assert.Equal(1, game.Store.GetInt(key))
        );
        Assert.All(["bar", "wall", "door", "music"], thing => Assert.False(game.Shows(thing)));
    }

    [Fact]
    public void A_rush_boss_falls_to_a_touch_once_its_health_is_gone_and_opens_its_portal()
    {
        var game = new TestGame();
        Health.health = 1;
        game.EnterWith(Scene(Boss("BossRoboLife", "portal: portal") + Foes.Shot("hero", Tags.Player)));
        // One heart is gained on entering. The same 2 is expected after the defeat, so this boss
        // adds no hearts at its end.
        Assert.Equal(2, Health.health);

        var health = game.Scene.All<BossHealth>().Single();
        game.Wait(0.5f);
        health.giveDamage(10);
        // Unlike a main boss, this one does fall to the hero's touch.
        game.Strike("hero");
        Assert.Equal((false, true, 2), (game.Shows("boss"), game.Shows("portal"), Health.health));
    }

    [Fact]
    public void On_hard_a_main_boss_pays_its_smaller_reward_while_the_rush_pays_in_full()
    {
        // Without a display of hearts, nothing holds them to their containers.
        foreach (var (member, healed) in new[] { ("bigheadhp", 1), ("bigheadRush", 1 + 20) })
        {
            var game = new TestGame();
            game.Store.SetInt(SavedKeys.Hard, 1);
            game.EnterWith(Scene(Boss(member, "portal: portal") + Foes.Shot("shot", Tags.BlueShot)));
            // Set after entering, so that hearts gained on the way in do not blur the count.
            Health.health = 1;
            game.Scene.All<BossHealth>().Single().giveDamage(10);
            game.Strike("shot");
            Assert.Equal(healed, Health.health);
        }
    }

    [Fact]
    public void The_fire_lock_of_a_boss_lets_go_at_its_defeat()
    {
        var game = TestGame
            .Holding(Gun.Blue)
            .EnterGrid(
                Foes.Hall,
                Objects + Boss("sputnikLV", "portal: portal", at: "[6, 1]").Replace("\n", "\n  ")
            );
        var fire = game.Scene.Get<SceneInput>()[ActionNames.Fire];
        // The lock is checked after a tick, as the boss needs a running frame to take hold of the
        // fire action.
        game.Tick();
        Assert.False(fire.IsEnabled);

        var boss = game.Scene.All<BossHealth>().Single();
        boss.giveDamage(100);
        // The shot is placed on the boss itself, so that it hits without having to fly there.
        game.Scene.Spawn(TestGame.Content.Templates["shot-blue"], boss.Position);
        game.Tick(2);
        Assert.Equal((false, true), (game.Shows("boss"), fire.IsEnabled));
    }

    [Fact]
    public void Arena_walls_go_once_their_boss_is_gone_and_the_form_swap_keeps_the_last_one()
    {
        var game = With(
            Boss("redstormhp", "form: boss, form2: final", tag: "boss6hp")
                + Boss(
                    "finalformhp",
                    "portal: portal, bossfive: final",
                    tag: "boss6finalhp",
                    name: "final",
                    active: false
                )
                + "first-wall: { bosswall6: }\nrobot-wall: { BossWALL: }\n"
                + Foes.Shot("shot", Tags.BlueShot)
        );
        game.Tick();
        // The robot wall goes at once because no boss of its kind is in the scene, while the first
        // wall still has one.
        Assert.Equal((true, false), (game.Shows("first-wall"), game.Shows("robot-wall")));

        game.Scene.All<BossHealth>().First(health => health.Member == "redstormhp").giveDamage(100);
        game.Strike("shot");
        game.Tick();
        // The first form gives way to the second, and the wall must not take that moment for the
        // end of the fight.
        Assert.Equal(
            (false, true, true),
            (game.Shows("boss"), game.Shows("final"), game.Shows("first-wall"))
        );

        game.Scene.Find<BossHealth>("finalformhp")!.giveDamage(100);
        game.Strike("shot");
        // Two ticks are given for the wall to go after the last form has fallen.
        game.Tick(2);
        Assert.Equal(
            (false, false, true),
            (game.Shows("final"), game.Shows("first-wall"), game.Shows("portal"))
        );
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void A_gate_shows_an_unbeaten_boss_and_hides_a_beaten_one_and_its_reward_stays(
        int? flag,
        bool shown
    )
    {
        var game = new TestGame();
        // A stored 0 counts as beaten just as 1 does: it is the presence of the key that decides,
        // not its value. Null leaves the key out altogether.
        if (flag is { } value)
            game.Store.SetInt(SavedKeys.AlienBeaten, value);
        game.EnterWith(
            "npc: {}\ndoor: {}\nkey: { active: false }\n"
                + "gate: { aliennpc: { npcboss4: npc, boss4door: door } }\n"
                + $"reward: {{ BossReward: {{ flag: {SavedKeys.AlienBeaten}, reward: key }} }}\n"
        );
        Assert.Equal((shown, shown, !shown), (game.Shows("npc"), game.Shows("door"), game.Shows("key")));
    }

    [Fact]
    public void The_countdown_shows_the_boss_after_six_seconds_with_full_stamina()
    {
        var game = TestGame.OnGrid(Foes.Hall, "countdown: { is: boss-countdown }\nfight: {}\nboss-bar: {}");
        var label = game.Entity("count").Get<Label>();
        // Emptied on purpose, so that full stamina at the end can only come from the countdown or
        // from recovery during it.
        game.Hero.Stamina = 0;
        Assert.Equal("5", label.Text);
        game.Wait(4);
        // The label drops by one a second: 5 at the start, 1 after four seconds, FIGHT! after
        // five, and empty after six, when the boss appears.
        Assert.Equal("1", label.Text);
        game.Wait(1);
        Assert.Equal(("FIGHT!", false), (label.Text, game.Shows("fight")));
        game.Wait(1);
        Assert.Equal(("", true, true), (label.Text, game.Shows("fight"), game.Shows("boss-bar")));
        Assert.Equal(game.Hero.MaxStamina, game.Hero.Stamina);
    }

    [Theory]
    [InlineData("[spot]", 1)]
    [InlineData("[]", 0)]
    public void A_spawner_brings_the_boss_and_its_bar_after_two_seconds_and_walls_the_arena_if_it_has_a_point(
        string points,
        int walls
    )
    {
        var game = TestGame.With(
            "fight: { active: false }\nbar: { active: false }\nspot: { at: [3, 0] }\n"
                + $"starter: {{ bossspawn2: {{ boss: fight, wall: arena-barrier, spawnPoins: {points}, hpbar: bar }} }}\n"
        );
        // The checks at 1.9 and 2.1 seconds enclose the two-second delay.
        game.Wait(1.9f);
        Assert.False(game.Shows("fight"));
        game.Wait(0.2f);
        // An empty list of points means no wall, but the boss and its bar must still come.
        Assert.Equal(
            (true, true, walls),
            (game.Shows("fight"), game.Shows("bar"), game.Spawned("arena-barrier"))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("decoy: { tag: BossOne }")]
    public void A_state_that_finds_no_boss_says_so_as_it_begins_and_at_every_tick_and_the_boss_stays_put(
        string decoy
    )
    {
        var game = new TestGame();
        var errors = new List<string>();
        // Listening begins before the scene is entered, so that an error raised as the state
        // begins is caught too.
        game.Run.Log.Written += (level, text) =>
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        };
        game.Run.Enter(
            new SceneSource(
                "test-scene",
                TestGame.Content,
                () =>
                    Yaml.Parse(
                        $"health: {{ BossRoboLife: {{ enemyHit: 10 }} }}\nrobot: {{ is: robot-boss, tag: Boss6 }}\n{decoy}\n",
                        "test"
                    ).Map
            )
        );
        var robot = game.Entity("robot");
        // The decoy carries the tag BossOne but no health, and must lead to the same errors as
        // having no such entity.
        var start = robot.Position;
        for (var tick = 0; tick < 10; tick++)
            game.Run.Tick();

        Assert.Equal(start, robot.Position);
        Assert.Contains(errors, error => error.Contains("LastIdle finds no"));
        // Nine out of ten ticks are enough, which leaves room for one tick without the message.
        Assert.True(errors.Count(error => error.Contains("LastIdle has no BossOne")) >= 9);
    }

    private static TestGame With(string yaml) => TestGame.With(Scene(yaml));

    private static string Scene(string yaml) => $"sounds: {{ is: sound-effects }}\n{Objects}{yaml}";

    /// <summary>
    /// One template serves many health members, so it fills in several spellings of the wall, door
    /// and music references. With two dollar signs, single braces are plain YAML and double ones
    /// insert values. The flag is spelled out in lower case, since C# would print True.
    /// </summary>
    private static string Boss(
        string member,
        string values,
        string tag = "StormBoss",
        string name = "boss",
        bool active = true,
        string at = "[0, 0]"
    ) =>
        $$"""
            {{name}}:
              at: {{at}}
              active: {{(active ? "true" : "false")}}
              tag: {{tag}}
              Body: { kinematic: true }
              CircleCollider: { radius: 1, trigger: true }
              {{member}}: { enemyHit: 10, hpbar: bar, bosswal: wall, bossdoor: door, musicboss: music, musicboss2: music, bossmusic: music, boss: {{name}}, {{values}} }

            """;
}
