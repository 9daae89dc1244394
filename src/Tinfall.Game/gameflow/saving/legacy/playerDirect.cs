namespace Tinfall.Game;

/// <summary>Keeps its entity from one scene to the next.</summary>
public sealed class playerDirect : Component
{
    protected override void OnCreated() => Entity.OutlivesScene = true;
}
