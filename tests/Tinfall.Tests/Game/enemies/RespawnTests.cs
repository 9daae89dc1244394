namespace Tinfall.Tests;

/// <summary>Every respawning member, on its real template.</summary>
public sealed class RespawnTests
{
    private const string Cell = """
        #...#
        #.@.#
        #####
        """;

    private static readonly ILookup<string, string> MembersByFamily =
        RespawningEnemyHealth.Members.Keys.ToLookup(member => member.TrimEnd([.. "0123456789"]));

    public static TheoryData<string> Families => [.. MembersByFamily.Select(family => family.Key)];

    [Theory]
    [MemberData(nameof(Families))]
    public void Each_member_falls_to_a_blue_shot_and_is_back_at_its_point_after_its_delay(string family)
    {
        var rows = MembersByFamily[family]
            .Select(member => (Member: member, Kind: RespawningEnemyHealth.Members[member]))
            .ToList();
        var game = TestGame.OnGrid(Cell, Foes.Shot("shot", Tags.BlueShot));
        foreach (var (_, kind) in rows)
            game.Scene.Spawn(TestGame.Content.Templates[kind.Template], kind.Point + Vector2.UnitY);
        game.Tick();
        Assert.All(rows, row => Assert.NotNull(Living(row.Member)));

        // One shot as wide as the world fells them all in the same step.
        game.Entity("shot").LocalScale = new Vector2(5000);
        game.Strike("shot");
        Assert.All(rows, row => Assert.Null(Living(row.Member)));

        var seconds = 0f;
        foreach (var (member, kind) in rows.OrderBy(row => row.Kind.Delay))
        {
            seconds += game.WaitUntil(() => Living(member) is not null, kind.Delay + 1);
            var miss = Vector2.Distance(kind.Point, Living(member)!.Position);
            Assert.True(Math.Abs(seconds - kind.Delay) < 0.05, $"{member} is back after {seconds} s.");
            Assert.True(miss < 0.01, $"{member} is back {miss} from its point.");
        }

        Component? Living(string member) => game.Scene.Find<RespawningEnemyHealth>(member);
    }
}
