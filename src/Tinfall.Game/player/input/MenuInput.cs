namespace Tinfall.Game;

/// <summary>Gives the engine's menus the actions of the map "UI", and their sounds.</summary>
public static class MenuInput
{
    public static MenuControls For(Run run)
    {
        var actions = new PlayerControls(run.Input).UI;
        actions.Enable();
        return new MenuControls(
            actions.Navigate,
            actions.Submit,
            actions.Cancel,
            sound => run.Audio.Play(run.Content.Sounds[sound == MenuSound.Move ? "ui-move" : "ui-press"])
        );
    }
}
