namespace Tinfall.Game;

/// <summary>Holds the hero's run speed down while it is inside. The hero itself restores the speed.</summary>
public sealed class SlowZone(SlowZone.Kind kind) : Component
{
    public sealed record Kind(float Speed);

    public static readonly Family<Kind> Members = new()
    {
        ["toxicslow"] = new(Controler.TrudgeSpeed),
        ["webslow"] = new(Controler.WebSpeed),
    };

    private bool inside;

    protected override void OnTriggerBegin(Collider other) => inside |= other.HasTag(Tags.Player);

    protected override void OnTriggerEnd(Collider other) => inside &= !other.HasTag(Tags.Player);

    protected override void OnFrame()
    {
        if (inside)
            Scene.Find<Controler>()?.moveSpeed = kind.Speed;
    }
}
