using System.Diagnostics;

namespace Tinfall.Desktop;

/// <summary>Tells the player, on the terminal and in a banner, when the saved game is in trouble.</summary>
internal sealed class SaveWatch
{
    private static readonly TimeSpan BannerTime = TimeSpan.FromSeconds(6);

    private readonly Stopwatch shown = new();
    private string? latest;

    public SaveWatch(PrefStore store)
    {
        if (store.Notice is { } notice)
            Tell(notice);
        store.FlushFailed += reason => Tell($"The game could not be saved. {reason}");
    }

    /// <summary>What to show over the game just now, if anything.</summary>
    public string? Banner => shown.Elapsed < BannerTime ? latest : null;

    private void Tell(string message)
    {
        if (message != Banner)
            Console.Error.WriteLine(message);
        latest = message;
        shown.Restart();
    }
}
