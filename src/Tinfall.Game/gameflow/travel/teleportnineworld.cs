namespace Tinfall.Game;

/// <summary>A one-way teleport without a menu. It answers from anywhere for as long as it is on.</summary>
public sealed class teleportnineworld : ControlsUser
{
    public required SceneSource sceneToLoad { get; init; }
    public required string exitName { get; init; }

    public void teleport()
    {
        Store.SetString(SavedKeys.LastExit, exitName);
        CarriedState.StoreHearts();
        Run.LoadScene(sceneToLoad.Name);
    }

    protected override void OnCreated() =>
        pcontrols.Main.OpenTeleport.Performed += _ =>
        {
            if (Scene.Find<GameFreeze>()?.IsInPlay != false)
                teleport();
        };
}
