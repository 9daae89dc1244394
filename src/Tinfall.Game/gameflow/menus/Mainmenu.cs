namespace Tinfall.Game;

/// <summary>The title and the main menu, and the three ways from there into a game.</summary>
public sealed partial class Mainmenu : ControlsUser
{
    private const int FrameRate = 120;
    private const float ContinueSeconds = 1;

    public required Button loadButton { get; init; }
    public required Button bossButton { get; init; }
    public required Entity loading { get; init; }

    /// <summary>Tells the player that a game could not be loaded, until the next page opens.</summary>
    public required Entity LoadFailure { get; init; }
    public required Animator animator { get; init; }

    /// <summary>Seconds from the start of the fade to the story.</summary>
    public float Timer { get; init; } = 1;
    public int health { get; init; } = Health.StartingHearts;
    public int numOfHearth { get; init; } = Health.StartingHearts;

    /// <summary>The addresses of the two store pages. A button without one is greyed.</summary>
    public string url { get; init; } = "";
    public string SecondUrl { get; init; } = "";
    public required Button StoreButton { get; init; }
    public required Button SecondStoreButton { get; init; }

    private bool AnythingPressed
    {
        get
        {
            foreach (var pointer in Run.Input.Pointers)
            {
                if (pointer.WentDown)
                    return true;
            }
            return pcontrols.Main.AnyKey.WasPressedThisTick || Run.Input.AnyWentDown;
        }
    }

    /// <summary>Leaves the title for the main buttons.</summary>
    public void StartNewGame()
    {
        (startmenu.Active, openmenu.Active) = (false, true);
        back();
    }

    public void NewGame()
    {
        if (SavedGame.Exists)
            Open(yes, lostinfo);
        else
            StartGame();
    }

    public void Hard() => StartRoutine(FadeIntoStory(hard: true));

    public void Normal() => StartRoutine(FadeIntoStory(hard: false));

    public void LoadGame() => StartRoutine(Continue());

    /// <summary>Starts the boss rush, which saves nothing: the store is as it was when the menu comes back.</summary>
    public void BossRUSH()
    {
        Store.Suspend();
        if (!Run.LoadScene(SceneNames.BossRush))
        {
            Store.Resume();
            ShowLoadFailure();
        }
    }

    public void Quit() => Run.App.Quit();

    public void OpenLink() => Run.App.OpenPage(url);

    public void OpenSecondLink() => Run.App.OpenPage(SecondUrl);

    protected override void OnSetUp()
    {
        Store.Resume();
        (Run.App.VerticalSync, Run.App.TargetFrameRate) = (false, FrameRate);
        levelMusic.Instance?.StopMusic();
        Run.Focus.Give(mainMenuButton);
        loadButton.Interactable = SavedGame.Exists;
        bossButton.Interactable = Store.Has(SavedKeys.BossRush);
        StoreButton.Interactable = url != "";
        SecondStoreButton.Interactable = SecondUrl != "";
        LetCancelGoBack();
    }

    // The widgets have had this tick's presses by now, so the one that leaves the title reaches no button.
    protected override void OnFrame()
    {
        if (startmenu.Active && AnythingPressed)
            StartNewGame();
    }

    private IEnumerator<Wait> FadeIntoStory(bool hard)
    {
        Mark(SavedKeys.Hard, hard);
        Mark(SavedKeys.HardHealing, hard);
        Mark(SavedKeys.Normal, !hard);
        Mark(SavedKeys.NormalHealing, !hard);
        Log.Message(hard ? "HardModeMain" : "NormodeMain");
        Open(loading, null);
        animator.SetBool("fade", true);
        NewGameReset.Apply(health, numOfHearth);
        yield return Wait.Seconds(Timer);
        Run.LoadScene(SceneNames.Story);
    }

    private IEnumerator<Wait> Continue()
    {
        Open(loading, null);
        yield return Wait.Seconds(ContinueSeconds);
        if (SavedGame.Load())
            yield break;
        Log.Message("No saved scene found.");
        ShowLoadFailure();
    }

    private void ShowLoadFailure()
    {
        back();
        LoadFailure.Active = true;
    }

    private void Mark(string key, bool set)
    {
        if (set)
            Store.SetInt(key, 1);
        else
            Store.Delete(key);
    }
}
