namespace Tinfall.Game;

/// <summary>The last story panel. Its delay runs from its start, whether or not the text is complete by then.</summary>
public sealed class textepisode3() : Narration("story-orders")
{
    public required Entity scene3 { get; init; }
    public required Entity loading { get; init; }

    protected override void OnSetUp()
    {
        StartTyping();
        StartRoutine(Auto());
    }

    private IEnumerator<Wait> Auto()
    {
        yield return Wait.Seconds(respawnDelay);
        (scene3.Active, loading.Active) = (false, true);
    }
}
