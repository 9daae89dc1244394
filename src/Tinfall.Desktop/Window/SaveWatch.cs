using System.Diagnostics;

namespace Tinfall.Desktop;

/// <summary>Tells the player, on the terminal and in a banner, when the saved game is in trouble.</summary>
internal sealed class SaveWatch
{
    private static readonly TimeSpan BannerTime = TimeSpan.FromSeconds(6);
    private static readonly Dictionary<StoreTrouble, string> Notices = new()
    {
        [StoreTrouble.PreviousUsed] = "store-previous-used",
        [StoreTrouble.NothingUsable] = "store-nothing-usable",
        [StoreTrouble.Unreadable] = "store-unreadable",
        [StoreTrouble.InUse] = "store-in-use",
    };

    private readonly Run run;
    private readonly Stopwatch shown = new();
    private string? latest;

    public SaveWatch(Run run)
    {
        this.run = run;
        if (Notices.TryGetValue(run.Store.Trouble, out var notice))
            Tell(Translate(notice));
        run.Store.FlushFailed += reason => Tell($"{Translate("store-not-saved")} {reason}");
    }

    /// <summary>What to show over the game just now, if anything.</summary>
    public string? Banner => shown.Elapsed < BannerTime ? latest : null;

    private string Translate(string key) => run.Content.Texts[key].In(run.Language);

    private void Tell(string message)
    {
        if (message != Banner)
            Console.Error.WriteLine(message);
        latest = message;
        shown.Restart();
    }
}
