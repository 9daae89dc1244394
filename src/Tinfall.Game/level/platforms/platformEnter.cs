namespace Tinfall.Game;

/// <summary>On the hero, keeps the drop through a platform unlocked, whatever else the hero touches.</summary>
public sealed class platformEnter : Component
{
    private Controler? player;

    protected override void OnSetUp() => player = Scene.Find<Controler>();

    protected override void OnFrame()
    {
        if (Entity.HasTag(Tags.Player))
            player?.jumpOffEnable = false;
    }
}
