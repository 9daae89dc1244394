namespace Tinfall.Game;

/// <summary>Goes back to the main menu as soon as it appears.</summary>
public sealed class final : Component
{
    protected override void OnSetUp() => Run.LoadScene(SceneNames.Menu);
}
