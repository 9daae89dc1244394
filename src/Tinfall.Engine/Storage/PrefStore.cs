namespace Tinfall.Engine;

/// <summary>Whole numbers, floats and texts that outlast the run. A key holds one value, of one type.</summary>
public sealed class PrefStore : IDisposable
{
    private readonly PrefFolder? folder;
    private readonly Dictionary<string, PrefValue> values;
    private Dictionary<string, PrefValue>? kept;
    private bool changed;

    private PrefStore(PrefFolder? folder)
    {
        this.folder = folder;
        values = folder?.Load() ?? [];
        changed = Trouble == StoreTrouble.PreviousUsed;
    }

    /// <summary>Raised with the reason by each <see cref="Flush"/> that fails, so that the host can tell the player.</summary>
    public event Action<string>? FlushFailed;

    /// <summary>What went wrong, if anything, when the store was opened.</summary>
    public StoreTrouble Trouble => folder?.Trouble ?? StoreTrouble.None;

    /// <summary>Why the last <see cref="Flush"/> failed; null if it did not.</summary>
    public string? FlushFailure { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Whether changes are for the moment only, and flushes write what was kept.</summary>
    public bool IsSuspended => kept is not null;

    /// <summary>A store that never touches the disk.</summary>
    public static PrefStore InMemory() => new(null);

    /// <summary>The store in a folder, owned until it is disposed. Never throws: see <see cref="Trouble"/>.</summary>
    public static PrefStore Open(string folder) => new(new PrefFolder(folder));

    /// <summary>Where this platform keeps a program's data for the current user.</summary>
    public static string DefaultFolder(string appName) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            appName
        );

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Find(key, PrefKind.Int)?.Bits ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key, PrefKind.Float)?.Float ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key, PrefKind.String)?.Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    /// <summary>A value that is not finite leaves the key as it was: it would spoil every later load.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, PrefValue.Of(value));
    }

    public void SetString(string key, string value) => Set(key, PrefValue.Of(value));

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>
    /// Keeps what is stored now. Play goes on changing values, but a flush writes what was kept, and
    /// <see cref="Resume"/> brings it back. A second call keeps the first.
    /// </summary>
    public void Suspend() => kept ??= new(values);

    /// <summary>Puts back what <see cref="Suspend"/> kept, and lets flushes write the values again.</summary>
    public void Resume()
    {
        if (kept is null)
            return;
        values.Clear();
        foreach (var (key, value) in kept)
            values[key] = value;
        kept = null;
    }

    /// <summary>Writes any changes to disk. If it fails, the old file stays whole and the changes stay pending.</summary>
    public bool Flush()
    {
        if (changed)
        {
            FlushFailure = folder?.Save(kept ?? values);
            changed = FlushFailure is not null;
            if (FlushFailure is { } reason)
                FlushFailed?.Invoke(reason);
        }
        return !changed;
    }

    /// <summary>Leaves the folder to others. It does not flush, as it could not report a failure.</summary>
    public void Dispose() => folder?.Dispose();

    private PrefValue? Find(string key, PrefKind kind) =>
        values.TryGetValue(key, out var value) && value.Kind == kind ? value : null;

    private void Set(string key, PrefValue value)
    {
        if (Find(key, value.Kind) == value)
            return;
        values[key] = value;
        changed = true;
    }
}
