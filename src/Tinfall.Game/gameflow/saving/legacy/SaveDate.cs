namespace Tinfall.Game;

/// <summary>An older save point, which saves when it is asked to in the frame that the save button went down.</summary>
public sealed class SaveDate : Component
{
    private const float NoticeSeconds = 2;

    public required Entity savemenu { get; init; }

    public void SaveData()
    {
        if (!Run.Input.WentDown(NamedInputs.Save) || !Scene.Get<savemanagers>().PlayerPosSave())
            return;
        savemenu.Active = true;
        StartRoutine(Close());
    }

    public void quitgame() => Run.LoadScene(SceneNames.Menu);

    private IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(NoticeSeconds);
        savemenu.Active = false;
    }
}
