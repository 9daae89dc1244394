namespace Tinfall.Game;

/// <summary>Lets the player leave the closing scene for the main menu at a press.</summary>
public sealed class exitDemo : ControlsUser
{
    public void ExitDemo() => Run.LoadScene(SceneNames.Menu);

    protected override void OnCreated()
    {
        pcontrols.Main.Interactive.Performed += _ => ExitDemo();
        pcontrols.Main.StartGame.Performed += _ => ExitDemo();
    }
}
