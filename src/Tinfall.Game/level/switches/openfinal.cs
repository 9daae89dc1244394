namespace Tinfall.Game;

/// <summary>The last secret door, which the <see cref="finalswich"/> opens.</summary>
public sealed class openfinal : Component
{
    private const string OpenParameter = "openfinal";

    private Animator anim => Entity.Get<Animator>();

    public void Open() => anim.SetBool(OpenParameter, true);
}
