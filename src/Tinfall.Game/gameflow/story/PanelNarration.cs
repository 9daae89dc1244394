namespace Tinfall.Game;

/// <summary>The narration of a story panel, which gives way to the next panel once it has been read.</summary>
public sealed class PanelNarration(string textKey) : Narration(textKey)
{
    private const float FadingSeconds = 0.2f;

    public static readonly Family<string> Members = new()
    {
        ["textepisode"] = "story-adrift",
        ["textepisode2"] = "story-descent",
        ["finaltext"] = "story-leaving-together",
        ["finalTextDroid"] = "story-leaving-alone",
    };

    /// <summary>Its own panel.</summary>
    public required Entity scene { get; init; }

    /// <summary>The panel that follows.</summary>
    public required Entity scene2 { get; init; }

    protected override void OnSetUp() => StartRoutine(ShowNarration());

    private IEnumerator<Wait> ShowNarration()
    {
        yield return Wait.For(StartTyping());
        yield return Wait.Seconds(respawnDelay + FadingSeconds);
        (scene.Active, scene2.Active) = (false, true);
    }
}
