namespace Tinfall.Engine;

/// <summary>The store's files. At any moment they hold the last save or the new one, whole.</summary>
internal sealed class PrefFolder(string folder) : IDisposable
{
    /// <summary>Hundreds of times a finished game; anything longer is damage, and is not read into memory.</summary>
    private const int MaxFileBytes = 16 << 20;

    private readonly string currentPath = Path.Combine(folder, "prefs.json");
    private readonly string previousPath = Path.Combine(folder, "prefs.previous.json");
    private readonly string draftPath = Path.Combine(folder, "prefs.tmp");
    private readonly string lockPath = Path.Combine(folder, "prefs.lock");
    private readonly Queue<string> damaged = [];

    /// <summary>Held open while this copy of the game owns the store; the system lets go of it after a kill.</summary>
    private FileStream? claim;
    private byte[]? bytesAtLoad;

    public StoreTrouble Trouble { get; private set; }

    /// <summary>The values in the newest whole file, or none.</summary>
    public Dictionary<string, PrefValue> Load()
    {
        var inUse = false;
        try
        {
            claim = Claim();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Otherwise the disk is read-only or the like, and the first save will say so.
            inUse = fault is IOException && File.Exists(lockPath);
        }

        var values = LoadNewestWhole();
        if (inUse)
            Trouble = Trouble == StoreTrouble.Unreadable ? Trouble : StoreTrouble.InUse;
        else if (claim is not null)
            Attempt(SetDamagedAside);
        return values ?? [];
    }

    /// <summary>Null when the values are safely on disk, else the reason why they are not.</summary>
    public string? Save(Dictionary<string, PrefValue> values)
    {
        if (Trouble == StoreTrouble.Unreadable)
            return $"The saved game in {folder} could not be read, so it is left as it is.";
        return Attempt(() =>
        {
            claim ??= ClaimLate();
            SetDamagedAside();
            Replace(PrefJson.Write(values));
        });
    }

    public void Dispose()
    {
        claim?.Dispose();
        claim = null;
    }

    private static bool IsDiskFault(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    private static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return fault.Message;
        }
    }

    /// <summary>Null only if there is no such file; one that is out of reach throws.</summary>
    private static byte[]? ReadBytes(string path)
    {
        try
        {
            using var file = new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.Read | FileShare.Delete
            );
            var bytes = new byte[file.Length <= MaxFileBytes ? file.Length : 0];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (IOException fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private Dictionary<string, PrefValue>? LoadNewestWhole()
    {
        try
        {
            bytesAtLoad = ReadBytes(currentPath);
            if (Parse(currentPath, bytesAtLoad) is { } current)
                return current;

            var previous = Parse(previousPath, ReadBytes(previousPath));
            if (previous is not null)
                Trouble = StoreTrouble.PreviousUsed;
            else if (damaged.Count > 0)
                Trouble = StoreTrouble.NothingUsable;
            return previous;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Trouble = StoreTrouble.Unreadable;
            return null;
        }
    }

    private Dictionary<string, PrefValue>? Parse(string path, byte[]? bytes)
    {
        if (bytes is null)
            return null;
        var values = PrefJson.Read(bytes);
        if (values is null)
            damaged.Enqueue(path);
        return values;
    }

    private FileStream Claim()
    {
        Directory.CreateDirectory(folder);
        return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    /// <summary>Takes over a store that has come free, unless that would undo somebody else's save.</summary>
    private FileStream ClaimLate()
    {
        var late = Claim();
        try
        {
            if (!ReadBytes(currentPath).AsSpan().SequenceEqual(bytesAtLoad))
                throw new IOException("Another copy of the game has saved since this one started.");
            return late;
        }
        catch
        {
            late.Dispose();
            throw;
        }
    }

    private void SetDamagedAside()
    {
        while (damaged.TryPeek(out var path))
        {
            var number = 1;
            while (Path.Exists(AsidePath(number)))
                number++;
            if (File.Exists(path))
                File.Move(path, AsidePath(number));
            damaged.Dequeue();
        }
    }

    private string AsidePath(int number) => Path.Combine(folder, $"prefs.damaged-{number}.json");

    private void Replace(byte[] bytes)
    {
        using (var draft = File.Create(draftPath))
        {
            draft.Write(bytes);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(currentPath))
            File.Replace(draftPath, currentPath, previousPath);
        else
            File.Move(draftPath, currentPath);
    }
}
