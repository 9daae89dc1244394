namespace Tinfall.Game;

/// <summary>Starts the departure animation of the ending.</summary>
public sealed class StartEscape : Component
{
    protected override void OnSetUp() => Entity.Get<Animator>().SetBool("start", true);
}
