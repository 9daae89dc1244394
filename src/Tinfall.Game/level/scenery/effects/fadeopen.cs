namespace Tinfall.Game;

/// <summary>Fades a panel in and out at the bidding of a button or an animation's event.</summary>
public sealed class fadeopen : Component
{
    private const string Shown = "openfade";

    public void Open() => Entity.Get<Animator>().SetBool(Shown, true);

    public void Close() => Entity.Get<Animator>().SetBool(Shown, false);
}
