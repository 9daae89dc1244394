namespace Tinfall.Dev;

/// <summary>
/// Starts the game on stores damaged in every way that a disk, an editor or a cheat can: from a real save, taken by
/// playing, cut short, flipped, retyped and more. Each must give a menu that works, a hero alive in its room and on
/// its feet, and the damaged file kept.
/// </summary>
public sealed class StoreOrdeal() : Ordeal("stores", "Starts the game on damaged stores.", 500)
{
    private const string SaveRoom = "saving";

    /// <summary>Longest that the game may take to show a room after a press in the menu.</summary>
    private const float MostLoadingSeconds = 10;

    // Read at the first case, not whenever the tool starts and lists its commands.
    private ContentLibrary? content;

    private ContentLibrary Content => content ??= GameContent.Open();
    private string folder = "";
    private byte[] current = [];
    private byte[] previous = [];

    protected override void Begin(int seed)
    {
        folder = Directory.CreateTempSubdirectory("tinfall-stores-").FullName;
        var taken = Path.Combine(folder, "taken");
        using (var store = PrefStore.Open(taken))
        {
            var player = new Player(Content, store, seed);
            Launch.BeginIn(player.Run, Content.FindScene(SaveRoom)!);
            player.Tick();
            player.SaveHere();
            Purse.AddCrystals(12);
            player.Hold(Key.D, 0.4f);
            player.SaveHere();
            if (player.Errors.Count > 0 || store.FlushFailure is not null)
                throw new InvalidOperationException(
                    $"The save to damage could not be taken: {player.Errors.FirstOrDefault()}{store.FlushFailure}"
                );
        }
        current = File.ReadAllBytes(Path.Combine(taken, "prefs.json"));
        previous = File.ReadAllBytes(Path.Combine(taken, "prefs.previous.json"));
    }

    protected override string? Try(int number, Random chance)
    {
        var damage = Damage.Members[(number - 1) % Damage.Members.Length];
        var here = Path.Combine(folder, $"{number}");
        Directory.CreateDirectory(here);
        var damaged = damage.Make(current, chance);
        File.WriteAllBytes(Path.Combine(here, "prefs.json"), damaged);
        // Mostly the file before it is whole; now and then it is gone, or damaged too.
        var before = chance.Next(4) switch
        {
            0 => null,
            1 => Damage.Members[chance.Next(Damage.Members.Length)].Make(previous, chance),
            _ => previous,
        };
        if (before is not null)
            File.WriteAllBytes(Path.Combine(here, "prefs.previous.json"), before);
        var newGame = chance.Next(5) == 0;
        var what =
            $"{damage.Name}, {(before is null ? "no file before it" : before == previous ? "the file before whole" : "the file before damaged")}, {(newGame ? "New Game" : "Continue")}";
        Out.WriteLine($"stores case {number}: {what}");

        string? fault;
        try
        {
            fault = Play(here, newGame);
        }
        catch (Exception thrown)
        {
            fault = $"threw {thrown.GetType().Name}: {thrown.Message}\n{thrown.StackTrace}";
        }
        fault ??= KeptAside(here, damaged, "the damaged file");
        // The file before is read only when the newest one is not; otherwise the next save replaces it as usual.
        if (before is not null && before != previous && !Readable(damaged))
            fault ??= KeptAside(here, before, "the damaged file before it");
        if (fault is null)
            Directory.Delete(here, recursive: true);
        return fault is null ? null : $"{what}: {fault} (the store is left in {here})";
    }

    protected override void End()
    {
        if (!Directory.EnumerateDirectories(folder).Any(path => Path.GetFileName(path) != "taken"))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A file that the store cannot read must be set aside as it was. One that it reads is a save like any other,
    /// whose odd values the game puts right, and the next saves replace it.
    /// </summary>
    private static string? KeptAside(string folder, byte[] damaged, string what)
    {
        if (Readable(damaged))
            return null;
        var aside = Directory.EnumerateFiles(folder, "prefs.damaged-*.json");
        return aside.Any(path => File.ReadAllBytes(path).AsSpan().SequenceEqual(damaged))
            ? null
            : $"{what} was not set aside";
    }

    private static bool Readable(byte[] bytes)
    {
        var scratch = Directory.CreateTempSubdirectory("tinfall-read-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(scratch, "prefs.json"), bytes);
            using var store = PrefStore.Open(scratch);
            return store.Trouble == StoreTrouble.None;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private string? Play(string folder, bool newGame)
    {
        using var store = PrefStore.Open(folder);
        var player = new Player(Content, store);
        player.AtMainMenu();
        if (player.Errors.Count > 0)
            return $"the menu logged: {player.Errors[0]}";
        if (player.Scene.Name != SceneNames.Menu || player.Focused is null)
            return $"no working menu, in {player.Scene.Name} with the focus on {player.Focused ?? "nothing"}";

        var continuing = !newGame && player.Scene.FindNamed("continue")?.Get<Button>().Interactable == true;
        if (continuing)
        {
            player.Click("continue");
            // A save that cannot be used leaves the menu with a message, and a new game is the way on.
            if (
                !player.WaitUntil(
                    () => player.Scene.Name != SceneNames.Menu || player.Shows("load-failure"),
                    MostLoadingSeconds
                )
            )
                return "Continue led nowhere, and said nothing";
            if (player.Scene.Name == SceneNames.Menu)
            {
                player.Tap(Key.Enter);
                continuing = false;
            }
        }
        if (!continuing && !StartNewGame(player))
            return $"New Game did not reach the first room: in {player.Scene.Name}, focus on {player.Focused ?? "nothing"}";
        if (!player.WaitUntil(() => player.Hero is not null, MostLoadingSeconds))
            return $"no hero in {player.Scene.Name}";
        return Judge(player, store);
    }

    private static bool StartNewGame(Player player)
    {
        if (player.Scene.FindNamed("start-over") is null)
            player.Click("new-game");
        if (player.Shows("confirm"))
            player.Click("confirm");
        player.Click("normal");
        return player.WaitUntil(() => player.Scene.Name == SceneNames.FirstRoom, 180);
    }

    /// <summary>The hero must be alive, in its room, out of the walls, and on its feet within a few seconds.</summary>
    private string? Judge(Player player, PrefStore store)
    {
        var started = player.Scene.Name;
        var where = $"in {started} at {player.Hero!.Position}";
        // The spot may lie over a way out, through which the hero falls into the next room.
        var standing = 0;
        for (var tick = 0; tick < 6 * Clock.TicksPerSecond && standing < Clock.TicksPerSecond / 4; tick++)
        {
            player.Tick();
            standing = MathF.Abs(player.Hero?.rb.Velocity.Y ?? 1) < 0.01f ? standing + 1 : 0;
        }
        if (player.Hero is not { } hero)
            return $"{where}, no hero in {player.Scene.Name}";
        if (player.Scene.Name != started)
            where += $", then in {player.Scene.Name} at {hero.Position}";
        if (player.Errors.Count > 0)
            return $"{where}, the game logged: {player.Errors[0]}";
        if (!float.IsFinite(hero.Position.X) || !float.IsFinite(hero.Position.Y))
            return $"{where}, the hero is nowhere";
        if (player.Scene.Find<Room>() is { } room && !room.Bounds.Contains(hero.Position))
            return $"{where}, the hero is outside {room.Bounds}";
        if (standing < Clock.TicksPerSecond / 4)
            return $"{where}, the hero never came to rest";
        var body = Rect.Around(hero.Position, hero.stand.Bounds.Size).Grown(-0.2f);
        if (player.Scene.Physics.OverlapsBox(body, LayerMask.Of(Layers.Ground)))
            return $"{where}, the hero is in a wall";
        if (Health.health <= 0 || Health.health > Health.numOfHearth)
            return $"{where}, the hero has {Health.health} of {Health.numOfHearth} hearts";

        // A few seconds of play with every gun and move, a look at the pause menu, and the store saves on.
        player.Run.Input.Keyboard.Press(Key.L);
        foreach (var key in new[] { Key.E, Key.Space, Key.K, Key.Q, Key.Q, Key.Space, Key.Space })
        {
            player.Hold(Key.D, 0.3f);
            player.Tap(key);
        }
        player.Hold(Key.A, 0.5f);
        player.Run.Input.Keyboard.Release(Key.L);
        player.Tap(Key.Escape);
        player.Wait(0.5f);
        player.Tap(Key.Escape);
        player.Wait(0.5f);
        if (player.Errors.Count > 0)
            return $"{where}, playing on, the game logged: {player.Errors[0]}";
        if (
            player.Scene.Find<Room>() is { } now
            && player.Hero is { } after
            && !now.Bounds.Contains(after.Position)
        )
            return $"{where}, playing on, the hero left {player.Scene.Name} for {after.Position}";
        store.Flush();
        if (store.FlushFailure is { } failure)
            return $"{where}, the store no longer saves: {failure}";
        Out.WriteLine(
            $"  played on in {player.Scene.Name} from {where}, {Health.health} of {Health.numOfHearth} hearts, {player.Run.Clock.Tick} ticks"
        );
        return null;
    }
}
