namespace Tinfall.Game;

/// <summary>The end portal: a press shows its effect and, three seconds later, the departure.</summary>
public sealed class gameendportal : ControlsUser
{
    private const float LeavingSeconds = 3;

    public required Entity final { get; init; }

    public void FinalScene() => StartRoutine(Close());

    protected override void OnCreated() => pcontrols.Main.Interactive.Performed += _ => FinalScene();

    private IEnumerator<Wait> Close()
    {
        final.Active = true;
        yield return Wait.Seconds(LeavingSeconds);
        // The departure begins with the hero beside the ship, by whichever door it came to the portal.
        Store.SetString(SavedKeys.LastExit, "");
        Run.LoadScene(SceneNames.Departure);
    }
}
