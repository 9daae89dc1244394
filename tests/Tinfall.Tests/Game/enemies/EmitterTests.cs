using System.Globalization;

namespace Tinfall.Tests;

public sealed class EmitterTests
{
    private const string Hall = """
        #..............................#
        #..............................#
        #..............................#
        #..............................#
        #....@.........................#
        ################################
        """;
    private const string Range =
        "playerLayer: Player, playerRange: 9, firePoint: self, buletsBig: plasma-bolt";
    private const string Burst = "bulletPrefab: plasma-bolt, firePoint: self, minShots: 2, maxShots: 2";

    [Theory]
    [InlineData($"treeShooting: {{ {Range}, shootspeed: 1, movespeed: 600 }}", "0 1 2 3")]
    [InlineData($"buffoloshotting: {{ {Range}, shootspeed: 1, timeshoot: 2, movespeed: 600 }}", "0 2")]
    [InlineData($"SnowmEnemyShoot: {{ {Range}, shootspeed: 1, timeshoot: 1.5, movespeed: 600 }}", "1.5 3")]
    [InlineData($"rockPunchShooting: {{ {Range}, shootspeed: 2 }}", "1 3")]
    [InlineData($"plazmagun: {{ {Burst}, playerLayer: Player, detectionRadius: 9 }}", "0 0.2 1.9 2.1")]
    [InlineData($"plazmagun: {{ {Burst}, playerLayer: Player }}", "")]
    [InlineData(
        $"nightRoseShoot: {{ {Burst} }}, CircleCollider: {{ radius: 9, trigger: true }}",
        "0 0.2 1.9 2.1"
    )]
    [InlineData("redballshoot: { bulletPrefab: plasma-bolt, bulletCount: 2, spreadRange: 1 }", "3 3")]
    [InlineData("spawnSpin: { fireboom: plasma-bolt, firePoint: self, spawnInterval: 1.5 }", "1.5 3")]
    [InlineData("atackBlaast: { fireboom: plasma-bolt, firePoint: self, time: 1.5 }", "1.5 3")]
    public void Each_shooter_keeps_its_rhythm(string shooter, string times)
    {
        var game = WithFoe(shooter);
        var due = times
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(time => float.Parse(time, CultureInfo.InvariantCulture));

        var fired = ShotsIn(game, 3.5f);

        Assert.Equal(due.Count(), fired.Count);
        Assert.All(due.Zip(fired), pair => Assert.Equal(pair.First, pair.Second.Time, tolerance: 0.06));
    }

    [Theory]
    [InlineData("treeShooting", 0)]
    [InlineData("rockPunchShooting", 3)]
    public void A_standing_shooter_turns_to_the_hero_and_shoots_its_way(string member, float rise)
    {
        var game = WithFoe($"{member}: {{ {Range}, shootspeed: 2, movespeed: 600 }}");

        var velocity = ShotsIn(game, 1.5f).Single().Velocity;

        Assert.Equal(-1, game.Entity("foe").LocalScale.X);
        Assert.Equal(-10, velocity.X, tolerance: 0.1);
        Assert.Equal(rise, velocity.Y, tolerance: 0.5);
    }

    [Fact]
    public void A_shooter_that_was_put_to_rest_in_mid_attack_shoots_again()
    {
        var game = WithFoe($"SnowmEnemyShoot: {{ {Range}, shootspeed: 1, timeshoot: 1 }}");
        game.Wait(0.5f);
        game.Entity("foe").Active = false;
        game.Wait(1);
        game.Entity("foe").Active = true;
        Assert.Single(ShotsIn(game, 1.5f));
    }

    [Fact]
    public void A_burst_ends_as_the_hero_leaves()
    {
        var game = WithFoe($"plazmagun: {{ {Burst}, playerLayer: Player, detectionRadius: 9 }}");
        game.Wait(0.1f);
        game.Entity("foe").Position += new Vector2(10, 0);
        game.Wait(3);
        Assert.Single(game.Heard, Sounds.BigHeadShot);
    }

    [Fact]
    public void A_loop_started_twice_runs_once_and_a_restart_fires_at_once()
    {
        var game = WithFoe("heartshoot: { bulletPrefab: plasma-bolt, firePoint: self }");
        var shooter = game.Entity("foe").Get<heartshoot>();
        shooter.StartShooting();
        shooter.StartShooting();
        game.Wait(2);
        Assert.Equal(2, game.Spawned("plasma-bolt"));

        shooter.StopShooting();
        shooter.StartShooting();
        Assert.Equal(3, game.Spawned("plasma-bolt"));
    }

    [Fact]
    public void A_rod_arms_its_emitter_and_shows_its_heat_while_the_hero_is_near_and_its_shots_spin_it()
    {
        var game = TestGame.OnGrid(
            Hall,
            "near: { is: flame-rod, at: [9, 2.35] }\nfar: { is: flame-rod-2, at: [30, 2.35] }"
        );
        var (near, far) = (game.Entity("near"), game.Entity("far"));
        var flames = new List<float>();
        Play(5);
        Assert.Equal(3, flames.Count);
        Assert.All(flames, x => Assert.Equal(near.Position.X + 0.7f, x, 0.01));
        Assert.Equal((true, false), (Heat(near), Heat(far)));
        Assert.Equal((true, false), (Spins(near), Spins(far)));

        game.Hero.Position = new Vector2(19.5f, game.Hero.Position.Y);
        flames.Clear();
        Play(5);
        Assert.Empty(flames);
        Assert.Equal((false, false), (Heat(near), Spins(near)));

        void Play(float seconds)
        {
            for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            {
                game.Tick();
                foreach (var flame in game.Scene.Roots.Where(root => root.Name == "rod-flame").ToList())
                {
                    flames.Add(flame.Position.X);
                    flame.Remove();
                }
            }
        }

        static bool Heat(Entity rod) => rod.Children.Single(child => child.Name == "heat").Active;

        static bool Spins(Entity rod) => rod.Get<Animator>().GetBool("spin");
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_grave_answers_only_the_hero(bool once, int raised)
    {
        var game = TestGame.With(
            Foes.Shot("hero", Tags.Player)
                + Foes.Shot("shot", Tags.BlueShot)
                + $"grave: {{ CircleCollider: {{ trigger: true }}, tombspawn: {{ enemyPrefab: chimney-smoke, spawnOnce: {(once ? "true" : "false")} }} }}"
        );
        game.Strike("shot");
        Assert.Equal(0, game.Spawned("chimney-smoke"));
        game.Strike("hero");
        game.Strike("hero");
        Assert.Equal(raised, game.Spawned("chimney-smoke"));
    }

    [Fact]
    public void Spawners_place_their_things_when_due()
    {
        var game = WithFoe(
            "spawner: { object2: chimney-smoke, position2: [3, 4] }, SpawnGlizly: { prefabs: slag-tap, spawnPoint: self }"
        );
        game.Wait(3.9f);
        Assert.Equal(new Vector2(3, 4), game.Entity("chimney-smoke").Position);
        Assert.Empty(game.Entity("foe").Children);
        game.Wait(5);
        Assert.Single(game.Entity("foe").Children);
    }

    [Theory]
    [InlineData("visible", "enemy")]
    [InlineData("visible2", "enemy2")]
    [InlineData("visible3", "enemy3")]
    [InlineData("visible2", "enemy")]
    public void An_enemy_is_active_only_while_its_marker_is_in_view(string member, string field)
    {
        var game = TestGame.With(
            $"foe: {{}}\nmarker: {{ at: [99, 0], sprite: basic/disc, {member}: {{ {field}: foe }} }}"
        );
        foreach (var (x, active) in new[] { (99, false), (0, true), (99, false) })
        {
            game.Entity("marker").Position = new Vector2(x, 0);
            game.Tick(2);
            Assert.Equal(active, game.Shows("foe"));
        }
    }

    /// <summary>A foe that begins to act now, level with the hero and 7.5 to its right.</summary>
    private static TestGame WithFoe(string components)
    {
        var game = TestGame.OnGrid(Hall, $"foe: {{ at: [13, 1.85], active: false, {components} }}");
        game.Entity("foe").Active = true;
        return game;
    }

    private static List<(float Time, Vector2 Velocity)> ShotsIn(TestGame game, float seconds)
    {
        var shots = new List<(float, Vector2)>();
        for (var time = 0f; time < seconds; time += Clock.TickSeconds)
        {
            game.Tick();
            foreach (var shot in game.Scene.Roots.Where(root => root.Name == "plasma-bolt").ToList())
            {
                shots.Add((time, shot.Get<Body>().Velocity));
                shot.Remove();
            }
        }
        return shots;
    }
}
