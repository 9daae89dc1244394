/*
 * Drives the map page of a running test game by key, pad, mouse and touch, and checks what it
 * shows and where. Tests of the page go through Open, which enters a room, presses M and ticks
 * before anything is read from the scene. OffCentre is their shared measure: zero means that the
 * "here" mark sits in the middle of "window". The tests of markers and older map parts build a
 * small room from Floor instead, and watch things appear once the hero has touched a trigger.
 */
namespace Tinfall.Tests;

public class MapTests
{
    private const string Floor = "#.........#\n#.........#\n#.@.......#\n###########";

    /// <summary>
    /// Scene12 is entered twice and must still give one cell. The comparison is ordered: 5, 7, 12
    /// is neither the order of entry nor plain text order, which would put Scene12 first.
    /// </summary>
    [Fact]
    public void The_map_shows_the_rooms_entered_and_opens_on_the_present_one()
    {
        var game = new TestGame();
        foreach (var room in new[] { "Scene12_SaveZone", "Scene5_SaveZone", "Scene12_SaveZone" })
            game.Enter(room).Wait(0.1f);
        Open(game, "Scene7_SaveZone");

        var shown = game.Scene.All<MapCell>().Where(cell => cell.zone!.Active);
        Assert.Equal(
            ["Scene5_SaveZone-cell", "Scene7_SaveZone-cell", "Scene12_SaveZone-cell"],
            shown.Select(cell => cell.Entity.Name)
        );
        Assert.Equal(0, OffCentre(game).Length(), 0.01f);
        Assert.Superset(new HashSet<string> { "2%", "Caves", "Ruins", "Castle" }, game.Lines.ToHashSet());
        Assert.DoesNotContain("Factory", game.Lines);
    }

    /// <summary>
    /// The stored list starts with an empty entry and names room 0 twice, such as ",0,1,2,0" for 3
    /// rooms, and neither may add to the count. 3 of 120 is 2.5 and gives 2, while 9 of 120 is 7.5
    /// and gives 8. 130 of 120 is held at 100, and a total of 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(120, 3, 2)]
    [InlineData(120, 9, 8)]
    [InlineData(120, 130, 100)]
    [InlineData(122, 121, 99)]
    [InlineData(0, 5, 0)]
    public void The_percentage_rounds_halves_to_even_and_stays_in_range(int total, int rooms, int percent)
    {
        var game = new TestGame();
        game.Store.SetString(SavedKeys.VisitedRooms, $",{string.Join(',', Enumerable.Range(0, rooms))},0");
        game.EnterWith($"tracker: {{ MapProgressTracker: {{ totalRoomCount: {total} }} }}").Tick();

        Assert.Equal(percent, game.Scene.Get<MapProgressTracker>().GetMapOpenedPercent());
    }

    [Fact]
    public void Every_device_zooms_one_step_at_a_time_within_the_bounds()
    {
        var game = Open(new TestGame());
        // The steps build on one another, so their order matters. The scale starts at 2 and moves
        // by 0.25 a step: nine steps up from 2 would make 4.25 but stop at 3, and thirty down stop
        // at 0.5.
        var pad = game.Input.ConnectPad("Pad", "HID", PadKind.PlayStation);
        (Action Act, float Scale)[] steps =
        [
            (() => game.Tap(Key.Minus), 1.75f),
            (() => pad.Tap(PadButton.LeftShoulder), 2),
            (() => game.Click("zoom-in"), 2.25f),
            (() => game.Click("zoom-out"), 2),
            (() => game.Input.Mouse.Scroll(new Vector2(0, 9)), 3),
            (() => game.Input.Mouse.Scroll(new Vector2(0, -30)), 0.5f),
        ];
        foreach (var (act, scale) in steps)
        {
            act();
            game.Tick(2);
            Assert.Equal(scale, game.Entity("chart").LocalScale.X);
            Assert.Equal(0, OffCentre(game).Length(), 0.01f);
        }
    }

    [Fact]
    public void Panning_never_loses_the_map_and_reopening_centres_it()
    {
        var game = Open(new TestGame());
        game.Touch(1, "window");
        game.Touch(1, "window", right: 60, up: -40);
        game.Lift(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(60, -40), OffCentre(game)), 0.01f);

        // D and S move the view right and down, so the mark drifts left and up. However long they
        // are held, its centre has to stay inside the window.
        game.Hold(Key.D, seconds: 3);
        game.Hold(Key.S, seconds: 3);
        Assert.True(OffCentre(game) is { X: < -300, Y: > 150 });
        Assert.True(AreaOf(game, "window").Contains(AreaOf(game, "here").Center));

        game.Tap(Key.M);
        game.Tap(Key.M);
        game.Tick(5);
        Assert.Equal(0, OffCentre(game).Length(), 0.01f);
    }

    [Fact]
    public void The_pages_fit_their_texts_in_every_language()
    {
        var game = new TestGame();
        foreach (var flag in RoomFlags.Cells.Keys)
            game.Store.SetInt(flag, 1);
        Open(game);
        AssertTextsFit(game);

        game.Tap(Key.M);
        game.Scene.Get<teleportMenu>().OpenTeleportMenu();
        Assert.True(game.Shows("teleport-page"));
        AssertTextsFit(game);
    }

    /// <summary>
    /// The second entry uses the same game, so what the first visit stored is still there. The lamp
    /// must stay dark during the first visit, and in the last case after it too.
    /// </summary>
    [Theory]
    [InlineData("zonaW: { zone: lamp }", true)]
    [InlineData("zone21f: { zone: lamp }", true)]
    [InlineData("SaveZone1: {}, sceneFlip: { flip: lamp }", true)]
    [InlineData("zone_1: { zone1: lamp }", false)]
    public void A_marker_that_the_hero_has_touched_shows_from_the_next_visit(string parts, bool shown)
    {
        var things = $$"""
            marker: { at: [2, 2], layer: Sensor, BoxCollider: { size: 2, trigger: true }, {{parts}} }
            lamp: { active: false }
            """;
        var game = TestGame.OnGrid(Floor, things);
        Assert.False(game.Shows("lamp"));
        Assert.Equal(shown, game.EnterGrid(Floor, things).Shows("lamp"));
    }

    [Fact]
    public void The_older_map_parts_reveal_and_freeze()
    {
        var game = TestGame.OnGrid(
            Floor,
            """
            overlay: { openmap: { mapmenu: sheet }, children: { sheet: { active: false } } }
            reveal:
              at: [7, 2]
              layer: Sensor
              BoxCollider: { size: 2, trigger: true }
              mapsystems: { zone: part, zone_empty: blank }
              children: { part: {}, blank: {} }
            """
        );
        Assert.False(game.Shows("part"));
        game.Hold(Key.D, seconds: 1.5f);
        Assert.True(game.Shows("part"));

        // With the pause entity off, M and Escape are answered by openmap alone, so the frozen
        // clock is its doing.
        game.Scene.Get<Paused>().Entity.Active = false;
        game.Tap(Key.M);
        Assert.Equal((true, 0f), (game.Shows("sheet"), game.Run.Clock.Scale));
        game.Tap(Key.Escape);
        Assert.Equal((false, 1f), (game.Shows("sheet"), game.Run.Clock.Scale));
    }

    private static TestGame Open(TestGame game, string room = "Scene7_SaveZone")
    {
        game.Enter(room).Wait(0.1f);
        game.Tap(Key.M);
        game.Tick(2);
        return game;
    }

    /// <summary>
    /// The language of the game is itself the loop counter. It ends at -1, which is why it is set
    /// back to 0 afterwards.
    /// </summary>
    private static void AssertTextsFit(TestGame game)
    {
        for (game.Run.Language = 6; game.Run.Language >= 0; game.Run.Language--)
            Assert.Empty(game.Scene.All<Label>().Where(it => it.IsOn && !it.Fits).Select(it => it.Text));
        game.Run.Language = 0;
    }

    private static Rect AreaOf(TestGame game, string widget) =>
        game.Scene.FindNamed(widget)!.Get<Widget>().ScreenArea;

    private static Vector2 OffCentre(TestGame game) =>
        AreaOf(game, "here").Center - AreaOf(game, "window").Center;
}
