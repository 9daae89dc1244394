using System.Diagnostics;

namespace Tinfall.Dev;

/// <summary>
/// Saves where the disk will not have it: a folder that is read-only, a disk that is full, and a store that another
/// copy of the game holds, or has saved over since this one began. The player must be told, and the save on disk
/// must stay as it was, byte for byte.
/// </summary>
public sealed class DiskOrdeal()
    : Ordeal("disk", "Saves on a read-only folder, a full disk, and a store in use.", 4)
{
    private const string SaveRoom = "saving";

    /// <summary>Each way, with what makes it; null where this machine has no way to.</summary>
    private static readonly (string Name, Func<string, Refusal?> Make)[] Ways =
    [
        ("a read-only folder", MakeReadOnly),
        ("a full disk", MakeFull),
        ("a second copy of the game", folder => HoldElsewhere(folder, saves: false)),
        (
            "a second copy that saved and quit while this one played",
            folder => HoldElsewhere(folder, saves: true)
        ),
    ];

    // Read at the first case, not whenever the tool starts and lists its commands.
    private ContentLibrary? content;

    private ContentLibrary Content => content ??= GameContent.Open();

    protected override string? Try(int number, Random chance)
    {
        var (name, make) = Ways[(number - 1) % Ways.Length];
        var folder = Directory.CreateTempSubdirectory("tinfall-disk-").FullName;
        try
        {
            TakeSave(folder);
            if (make(folder) is not { } refusal)
            {
                // An administrator in a container may have no way to make a folder read-only; it is said, not failed.
                Out.WriteLine($"disk case {number}: {name}: not tried, this machine gave no way to make it");
                return null;
            }
            string? fault;
            Dictionary<string, byte[]> before;
            try
            {
                (fault, before) = SaveOn(folder, refusal.Meanwhile);
                Out.WriteLine($"disk case {number}: {name}: {fault ?? "told, and the save kept"}");
            }
            finally
            {
                refusal.Undo();
            }
            if (fault is not null)
                return $"{name}: {fault}";
            var after = Snapshot(folder);
            foreach (var (file, bytes) in before)
            {
                if (!after.TryGetValue(file, out var now) || !now.AsSpan().SequenceEqual(bytes))
                    return $"{name}: {file} changed";
            }
            return null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The other copy: holds the store until its input closes, and saves when it is told to.</summary>
    public override int Serve(string folder)
    {
        using var store = PrefStore.Open(folder);
        Console.WriteLine($"holding {store.Trouble}");
        while (Console.ReadLine() is { } line)
        {
            if (line != "save")
                continue;
            store.SetInt("other-copy", store.GetInt("other-copy") + 1);
            Console.WriteLine(store.Flush() ? "saved" : $"failed {store.FlushFailure}");
        }
        return 0;
    }

    private void TakeSave(string folder)
    {
        using var store = PrefStore.Open(folder);
        var player = new Player(Content, store);
        Launch.BeginIn(player.Run, Content.FindScene(SaveRoom)!);
        player.Tick();
        player.SaveHere();
        Purse.AddCrystals(3);
        player.SaveHere();
        if (store.FlushFailure is not null || player.Errors.Count > 0)
            throw new InvalidOperationException(
                $"No save to begin with: {store.FlushFailure}{player.Errors.FirstOrDefault()}"
            );
    }

    /// <summary>
    /// Continues the save from the menu, gains something, and saves it at the save point. Gives the fault, if any,
    /// and the files as they were just before the save.
    /// </summary>
    private (string?, Dictionary<string, byte[]>) SaveOn(string folder, Action? meanwhile)
    {
        using var store = PrefStore.Open(folder);
        var player = new Player(Content, store).AtMainMenu();
        if (!player.Click("continue") || !player.WaitUntil(() => player.Scene.Name == SaveRoom, 10))
            return ($"Continue did not lead back to the save, in {player.Scene.Name}", []);
        player.Wait(0.5f);
        meanwhile?.Invoke();
        var before = Snapshot(folder);
        Purse.AddCrystals(5);
        player.SaveHere();
        var lines = player.Lines.ToArray();
        if (!lines.Contains("Could not save the game") || lines.Contains("Game saved"))
            return ($"the screen said: {string.Join(" | ", lines)}", before);
        // The window's last flush, as it closes, must not write either.
        store.Flush();
        if (store.FlushFailure is null)
            return ("the flush at the close went through", before);
        return (player.Errors.Count > 0 ? $"the game logged: {player.Errors[0]}" : null, before);
    }

    /// <summary>What makes a save fail, what may happen while the game plays, and what puts things back.</summary>
    private sealed record Refusal(Action Undo, Action? Meanwhile = null);

    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory
            .EnumerateFiles(folder, "*.json")
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    /// <summary>
    /// Without the right to write; for an administrator, whom the rights do not stop, the folder is also made
    /// immutable, which the system then holds against everyone.
    /// </summary>
    private static Refusal? MakeReadOnly(string folder)
    {
        if (OperatingSystem.IsWindows())
            return null;
        const UnixFileMode readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var files = Directory.GetFiles(folder);
        foreach (var file in files)
            File.SetUnixFileMode(file, readable);
        File.SetUnixFileMode(
            folder,
            readable | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute
        );
        var immutable = Writable(folder) && Chattr("+i", folder);
        void Undo()
        {
            if (OperatingSystem.IsWindows())
                return;
            if (immutable)
                Chattr("-i", folder);
            File.SetUnixFileMode(folder, readable | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            foreach (var file in files)
                File.SetUnixFileMode(file, readable | UnixFileMode.UserWrite);
        }
        if (!Writable(folder))
            return new Refusal(Undo);
        Undo();
        return null;
    }

    /// <summary>The store's draft made a way to the system's full device, on which every write fails for want of space.</summary>
    private static Refusal? MakeFull(string folder)
    {
        if (!File.Exists("/dev/full"))
            return null;
        var draft = Path.Combine(folder, "prefs.tmp");
        File.CreateSymbolicLink(draft, "/dev/full");
        return new Refusal(() => File.Delete(draft));
    }

    /// <summary>Another process of this tool, which holds the store as a running game does, and may save and quit.</summary>
    private static Refusal? HoldElsewhere(string folder, bool saves)
    {
        var other = ChildProcess.Start("ordeal", "disk", "--serve", folder);
        if (other.StandardOutput.ReadLine() != $"holding {StoreTrouble.None}")
        {
            other.Kill();
            return null;
        }
        void Quit()
        {
            other.StandardInput.Close();
            other.WaitForExit();
        }
        void SaveAndQuit()
        {
            other.StandardInput.WriteLine("save");
            if (other.StandardOutput.ReadLine() != "saved")
                throw new IOException("The other copy could not save.");
            Quit();
        }
        return new Refusal(
            () =>
            {
                if (!other.HasExited)
                    Quit();
                other.Dispose();
            },
            saves ? SaveAndQuit : null
        );
    }

    private static bool Writable(string folder)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, "probe"), "");
            File.Delete(Path.Combine(folder, "probe"));
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Chattr(string change, string folder)
    {
        try
        {
            using var chattr = Process.Start("chattr", [change, folder]);
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
