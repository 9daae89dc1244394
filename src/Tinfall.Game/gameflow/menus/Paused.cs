namespace Tinfall.Game;

/// <summary>The pause menu and the map. This file opens and closes them; the other leads from page to page.</summary>
public sealed partial class Paused : Component
{
    private PausePages? spawned;
    private bool isMapMode;

    /// <summary>The pages. They are many, so a room makes them only when it is first paused.</summary>
    public required Template pauseMenuUI { get; init; }

    public bool GameIsPaused { get; private set; }

    private GameFreeze Freeze => Scene.Get<GameFreeze>();
    private PausePages Pages => spawned ??= SpawnPages();

    public void PausedGames(ActionEvent context)
    {
        // Esc also cancels, and an open list has the first claim to that.
        if (!(context.Device is Keyboard && IsListOpen()))
            Toggle(context, Pause);
    }

    public void PausedMapGames(ActionEvent context) => Toggle(context, PauseMap);

    public void Pause()
    {
        if (TryOpen(asMap: false))
            back();
    }

    public void PauseMap()
    {
        if (TryOpen(asMap: true))
            map();
    }

    public void Resume()
    {
        if (!Freeze.TryThaw(this))
            return;
        GameIsPaused = false;
        Pages.Show(null);
        SoundManagers.PlaySound(Sounds.CrystalPick);
    }

    public void LoadMenu() => Pages.NoSave.Load();

    public void Quit()
    {
        SavedGame.RequestLoad();
        Run.LoadScene(SceneNames.Menu);
    }

    protected override void OnSetUp()
    {
        var input = Scene.Get<SceneInput>();
        input.Route(ActionNames.Paused, this, PausedGames);
        input.Route(ActionNames.Map, this, PausedMapGames);
    }

    private void Toggle(ActionEvent context, Action open)
    {
        if (context.Phase != ActionPhase.Performed)
            return;
        if (GameIsPaused)
            Resume();
        else
            open();
    }

    private bool TryOpen(bool asMap)
    {
        if (!Freeze.TryFreeze(this))
            return false;
        (GameIsPaused, isMapMode) = (true, asMap);
        SoundManagers.PlaySound(Sounds.CrystalPick);
        return true;
    }

    private bool IsListOpen() => Scene.All<Dropdown>().Any(dropdown => dropdown.List.Entity.IsActive);
}
