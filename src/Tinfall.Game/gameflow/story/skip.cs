namespace Tinfall.Game;

/// <summary>Leaves the story for the first room.</summary>
public sealed class skip : Component
{
    private const float LeavingSeconds = 1;

    /// <summary>Shown for the second that it takes.</summary>
    public Entity? Curtain { get; init; }

    public void Skip()
    {
        Curtain?.Active = true;
        StartRoutine(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.Seconds(LeavingSeconds);
        Run.LoadScene(SceneNames.FirstRoom);
    }
}
