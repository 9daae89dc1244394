/*
 * Acts on the hero from outside, by contact, by direct calls and by values in the store, and
 * checks what follows. Entering a grid builds a new hero while the run, its clock and its store go
 * on, so whatever must survive a room has to travel through them. Layer rules also belong to the
 * run and would leak into the next room if they were not put back.
 */
namespace Tinfall.Tests;

/// <summary>What others do to the hero: hits, keys and bonuses.</summary>
public class HeroStateTests
{
    private const string Flat = ".......@.......\n###############";

    [Theory]
    [InlineData(Layers.Player)]
    [InlineData(Layers.Rider)]
    public void Touching_an_enemy_gives_three_seconds_of_safety(int layer)
    {
        // The foe stands in the hero's column but starts inactive, so that the counter is attached
        // before the first contact can happen.
        var game = TestGame.OnGrid(
            Flat,
            "foe: { at: [7.5, 2], active: false, tag: treeEnemy7, layer: Enemy, BoxCollider: { trigger: true }, Witness: }"
        );
        var touches = 0;
        game.Hero.Entity.Layer = layer;
        game.Entity("foe").Get<Witness>().AtTrigger = other => touches += other.HasTag(Tags.Player) ? 1 : 0;
        game.Entity("foe").Active = true;
        // Just short of three seconds the first touch is still the only one; 0.1 later safety has
        // ended and the contact counts again.
        game.Wait(2.95f);
        Assert.Equal((1, 3), (touches, Health.health));
        game.Wait(0.1f);
        Assert.Equal(2, touches);

        // The second touch has just started a new spell of safety. Leaving in the middle of it
        // must still let the two layers meet in the next room.
        game.EnterGrid(Flat);
        Assert.True(game.Run.Layers.Meet(layer, Layers.Enemy));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_knock_back_throws_the_hero_away_whatever_is_pressed(int side)
    {
        var game = TestGame.OnGrid(Flat);
        game.Hero.KnockBackFrom(game.Hero.Position + new Vector2(side, 0));
        // The key held points towards the source of the blow, yet the hero lands 1.35 away from
        // it: at 6.15 for a blow from the right, at 8.85 from the left.
        game.Hold(side > 0 ? Key.D : Key.A, 0.2f);
        Assert.Equal(7.5 - side * 1.35, game.Feet.X, 0.1);
        Assert.True(game.Feet.Y > 2);
    }

    [Fact]
    public void A_dead_hero_neither_jumps_nor_dashes()
    {
        var game = TestGame.OnGrid(Flat);
        Health.HurtPlayer(3);
        game.Tick();
        // Sounds of the death itself are cleared, so anything heard later would come from a jump
        // or a dash.
        game.Heard.Clear();
        game.Tap(Key.Space);
        game.Tap(Key.K);
        Assert.Empty(game.Heard);
    }

    [Fact]
    public void Keys_and_a_running_bonus_follow_the_hero_into_the_next_room()
    {
        var game = TestGame.OnGrid(Flat);
        game.Hero.AddKey("gold");
        game.Hero.AddKey("red");
        game.Hero.AddKey("gold");
        game.Hero.ActivateDron();
        game.Wait(10);

        game.EnterGrid(Flat);
        // The second gold key is not stored again, the order is that of finding, and names are
        // matched by case.
        Assert.Equal("gold,red", game.Store.GetString(SavedKeys.CollectedKeys));
        Assert.Equal((true, false), (game.Hero.HasKey("red"), game.Hero.HasKey("Red")));
        Assert.Equal((true, false), (game.Hero.dron.Active, game.Hero.shieldBullets.Active));
        // Ten seconds were spent in the first room, so the bonus lasts about 29.5 in all and does
        // not start afresh at the door.
        Assert.Equal(19.5, game.WaitUntil(() => !game.Hero.dron.Active, atMostSeconds: 30), 0.05);
        Assert.False(game.Store.Has(SavedKeys.DroneStart));
    }

    [Fact]
    public void A_bonus_that_started_in_an_earlier_run_of_the_game_is_over()
    {
        var game = TestGame.OnGrid(Flat);
        // The clock starts anew with each run of the game, so a start time ahead of it must be
        // from an earlier run. That bonus is dropped and its entry removed, while one begun 10
        // seconds ago goes on.
        game.Store.SetFloat(SavedKeys.ShieldShotsStart, (float)game.Run.Clock.Time + 1000);
        game.Store.SetFloat(SavedKeys.DroneStart, (float)game.Run.Clock.Time - 10);

        game.EnterGrid(Flat);
        game.Tick();
        Assert.Equal((false, true), (game.Hero.shieldBullets.Active, game.Hero.dron.Active));
        Assert.False(game.Store.Has(SavedKeys.ShieldShotsStart));
    }
}
