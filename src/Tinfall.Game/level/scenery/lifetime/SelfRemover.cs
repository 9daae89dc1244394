namespace Tinfall.Game;

/// <summary>Removes its entity at the bidding of a button or an animation's event.</summary>
public sealed class SelfRemover : Component
{
    public static readonly string[] Members = ["destroy", "destroys"];

    public void Remove() => Entity.Remove();
}
