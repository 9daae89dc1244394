namespace Tinfall.Game;

/// <summary>The departure's timers: the door after three seconds and the next scene after twelve, both in real time, and a cover in game time.</summary>
public sealed class loadFinal : Component
{
    private const float LoadSeconds = 12;
    private const float DoorSeconds = 3;

    public required string sceneToLoad { get; init; }
    public required Entity door { get; init; }
    public required Entity hide { get; init; }
    public required float respawnhide { get; init; }

    protected override void OnSetUp()
    {
        StartRoutine(Close());
        StartRoutine(Exit());
        StartRoutine(Hide());
    }

    private IEnumerator<Wait> Close()
    {
        yield return Wait.RealSeconds(LoadSeconds);
        Run.LoadScene(sceneToLoad);
    }

    private IEnumerator<Wait> Exit()
    {
        yield return Wait.RealSeconds(DoorSeconds);
        door.Active = true;
    }

    private IEnumerator<Wait> Hide()
    {
        yield return Wait.Seconds(respawnhide);
        LoadHide();
    }

    private void LoadHide() => hide.Active = true;
}
