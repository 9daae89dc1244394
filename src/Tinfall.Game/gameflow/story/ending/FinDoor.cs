namespace Tinfall.Game;

/// <summary>A door that opens as soon as it is switched on.</summary>
public sealed class FinDoor : Component
{
    private const string OpenParameter = "Open";

    protected override void OnSetUp() => Entity.Get<Animator>().SetBool(OpenParameter, true);
}
