namespace Tinfall.Game;

/// <summary>A secret platform or door that a <see cref="ShotSwitch"/> opens. Its animation does the rest.</summary>
public sealed class OpeningPlatform(OpeningPlatform.Kind kind) : Component
{
    public sealed record Kind(string Parameter);

    public static readonly Family<Kind> Members = new()
    {
        ["secretplatform"] = new("Op"),
        ["secretplatform2"] = new("Ops"),
        ["secretplatform3"] = new("Opt"),
        ["secretplatform4"] = new("Steal"),
        ["secretplatform5"] = new("bkopen"),
    };

    private Animator animator => Entity.Get<Animator>();

    public void Open() => animator.SetBool(kind.Parameter, true);
}
