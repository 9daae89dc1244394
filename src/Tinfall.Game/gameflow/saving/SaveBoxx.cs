namespace Tinfall.Game;

/// <summary>Fills the stamina and saves at a press. It sits on a save point's prompt, and listens while that shows.</summary>
public sealed class SaveBoxx : ControlsUser
{
    /// <summary>The notice that the game is saved.</summary>
    public required Entity savemenu { get; init; }

    /// <summary>Shown with that notice.</summary>
    public required Entity openEfect { get; init; }

    /// <summary>Shown instead of both when the store cannot be written.</summary>
    public required Entity failure { get; init; }

    /// <summary>Seconds that a notice stays up.</summary>
    public required float dashTime { get; init; }

    public void SaveData()
    {
        Scene.Get<Controler>().FillStamina();
        var saved = Scene.Get<savemanagers>().PlayerPosSave();
        Close();
        savemenu.Active = openEfect.Active = saved;
        failure.Active = !saved;
        Entity.Hidden = true;
        SoundManagers.PlaySound(saved ? Sounds.Saved : Sounds.Error);
        After(dashTime, Close);
    }

    public void Close() => savemenu.Active = openEfect.Active = failure.Active = Entity.Hidden = false;

    public void quitgame() => Run.LoadScene(SceneNames.Menu);

    protected override void OnCreated() =>
        pcontrols.Main.Interactive.Performed += _ =>
        {
            // The same button goes back in the menus, the death menu among them.
            if (Clock.Delta > 0)
                SaveData();
        };
}
