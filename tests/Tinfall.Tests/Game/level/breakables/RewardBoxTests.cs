/*
 * Opens boxes either with Attack, which uses a chosen ShotKind in the passage, or with the local
 * Shoot, which puts two blue shots on a box and returns the names of the pickups that come out.
 * Box finds the one under test by the name "thing" that Facing gives it. What lasts is judged by
 * entering the room again in the same game, whose store keeps the boxes' keys, or after
 * NewGameReset, which deletes just the dash box's key among them.
 */
using static Tinfall.Tests.Breakables;

namespace Tinfall.Tests;

/// <summary>What opens the reward boxes, what they give, and what they remember.</summary>
public class RewardBoxTests
{
    private const string AnyShot = "Blue Fire Green Red Freez Orbit Drone";

    [Theory]
    [InlineData("supply-box", AnyShot, "Blue")]
    [InlineData("blue-box", AnyShot, "Blue")]
    [InlineData("dash-box", AnyShot, "Blue")]
    [InlineData("gold-box", AnyShot, "Fire")]
    [InlineData("green-box", AnyShot, "Green")]
    [InlineData("freeze-box", "Freez", "")]
    public void Shots_open_a_box_and_the_gun_on_its_emblem_smashes_it(
        string box,
        string openers,
        string smashers
    )
    {
        // Each kind needs its own ten-second attack, so the boxes are kept and asked twice, for
        // opening and for smashing.
        var after = Enum.GetValues<ShotKind>().ToDictionary(kind => kind, kind => Box(Attack(box, kind)));
        Assert.Equal(openers, KindsThat(kind => after[kind].open.Active && !after[kind].close.Active));
        Assert.Equal(smashers, KindsThat(kind => !after[kind].Entity.Get<Figure>().Enabled));
    }

    [Fact]
    public void A_box_ignores_the_hero_and_gives_once_through_volleys_deaths_and_a_new_game()
    {
        var game = TestGame.In("boxes");
        Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
        game.Hold(Key.D, seconds: 1.6f);
        Assert.True(game.Feet.X > Blue().Position.X && Blue().close.Active);

        Assert.Equal(["stat-point", "pink-crystal", "heart"], Shoot(game, Blue()));
        Assert.Empty(Shoot(game, Blue()));
        foreach (var comeBack in (Action[])[() => game.Enter("boxes"), game.DieAndContinue, StartAnew])
        {
            comeBack();
            game.Tick();
            Assert.Equal((true, false), (Blue().open.Active, Blue().close.Active));
            Assert.Empty(Shoot(game, Blue()));
        }

        // Looked up at each use, because entering the room again leaves a box found earlier behind
        // with the old scene.
        RewardBox Blue() => game.Scene.Find<RewardBox>("bluebox")!;

        void StartAnew()
        {
            NewGameReset.ApplyPastOpening();
            game.Enter("boxes");
        }
    }

    [Fact]
    public void Every_member_saves_under_its_own_key_and_a_new_game_deletes_only_the_dash_boxes()
    {
        var game = new TestGame();
        var saved = new Dictionary<string, string>();
        // boxdash is left out because a shot alone does not settle it: it stays shut on return
        // until its item is taken.
        foreach (var member in RewardBox.Members.Keys.Except(["boxdash"]))
        {
            var before = game.Facing($"blue-box, member: {member}").Store.Keys.ToList();
            Shoot(game, Box(game));
            saved[member] = Assert.Single(game.Store.Keys.Except(before));
            // The 69 members use 68 keys, so two share one; left in the store, it would already be
            // in before for the second and fail Single.
            game.Store.Delete(saved[member]);
        }

        Assert.Equal((69, 68), (saved.Count, saved.Values.Distinct().Count()));
        // The numbers of member and key part ways in places, as with boxHP17, saved as box2, and
        // boxHP25, saved as box23.
        const string Ends =
            "bluebox=bluebox bluebox10=bluebox10 goldenbox=GoldBox goldenbox7=GoldBox7 greenbox2=greenBox2 "
            + "greenbox5=greenBox5 Freezbox=freezBox boxHP=box boxHP1=box1 boxHP16=box16 boxHP17=box2 boxHP18=box17 "
            + "boxHP23=box22 boxHP25=box23 boxHP27=box25 BoxHp28=box26 BoxHp47=box45";
        Assert.Empty(Ends.Split(' ').Except(saved.Select(row => $"{row.Key}={row.Value}")));
        Assert.Equal(
            ["boxdash"],
            RewardBox.Members.Values.Select(kind => kind.Key).Intersect(NewGameKeys.Deleted)
        );
    }

    /// <summary>
    /// With the key set, boxHP17 lies open, boxHP9 shows neither half and the freeze-box is shut as
    /// if new.
    /// </summary>
    [Theory]
    [InlineData("supply-box, member: boxHP17", "box2", false, true)]
    [InlineData("supply-box, member: boxHP9", "box9", false, false)]
    [InlineData("freeze-box", "freezBox", true, false)]
    public void A_box_starts_as_its_key_says(string box, string key, bool shut, bool littered)
    {
        var game = new TestGame();
        game.Store.SetInt(key, 1);
        game.Facing(box);
        Assert.Equal((shut, littered), (Box(game).close.Active, Box(game).open.Active));
    }

    [Fact]
    public void The_dash_box_is_shut_again_until_its_item_is_taken_and_after_a_new_game()
    {
        var game = new TestGame().Facing("dash-box");
        Assert.Equal(["dash-item"], Shoot(game, Box(game)));
        // Shoot cleared the item away without the hero taking it, so the box is shut on return.
        Assert.True(Box(game.Facing("dash-box")).close.Active);

        game = Attack("dash-box", ShotKind.Blue);
        // The walk takes the hero over the dropped item, and from then on the box no longer starts
        // shut.
        game.Hold(Key.D, seconds: 1);
        Assert.False(Box(game.Facing("dash-box")).close.Active);

        NewGameReset.ApplyPastOpening();
        Assert.True(Box(game.Facing("dash-box")).close.Active);
    }

    [Fact]
    public void A_supply_box_rolls_each_of_its_four_rewards_at_its_own_odds()
    {
        const int Boxes = 400;
        var game = TestGame.With("stats: { UpdateWeapon: }\neffects: { is: sound-effects }");
        var given = new List<string>();
        for (var i = 0; i < Boxes; i++)
        {
            // The default member saves under box, and with that key kept the next box would not
            // start shut.
            game.Store.Delete("box");
            var box = game.Scene.Spawn(TestGame.Content.Templates["supply-box"], Vector2.Zero);
            given.AddRange(Shoot(game, box.Get<RewardBox>()));
            box.Remove();
        }
        // Of 400 boxes the tolerance of 0.06 allows 24 either way, so hearts may number from 136
        // to 184.
        Assert.All(
            [("pink-crystal", 0.6), ("green-crystal", 0.5), ("heart", 0.4), ("shield-pickup", 0.2)],
            odds => Assert.Equal(odds.Item2, given.Count(name => name == odds.Item1) / (double)Boxes, 0.06)
        );
    }

    private static RewardBox Box(TestGame game) => game.Entity("thing").Get<RewardBox>();

    /// <summary>Hits a box with two shots at once, and clears away and names what comes out.</summary>
    private static List<string> Shoot(TestGame game, RewardBox box)
    {
        var before = game.Scene.Roots.ToList();
        for (var i = 0; i < 2; i++)
            game.Scene.Spawn(TestGame.Content.Templates["shot-blue"], box.Position);
        game.Tick(2);
        var made = game.Scene.Roots.Except(before).ToList();
        made.ForEach(entity => entity.Remove());
        // Whatever is new has been removed, but names are given for the Pickup layer alone.
        return [.. made.Where(entity => entity.Layer == Layers.Pickup).Select(entity => entity.Name)];
    }
}
