namespace Tinfall.Game;

/// <summary>
/// An area that shows a prompt and switches on the component beside it that listens for the press, for as long as the
/// hero stands in it. What only listens, such as the end portal, thus hears the hero only when it is near.
/// </summary>
public sealed class ReachZone : Component
{
    private bool isHeroNear;

    public required Entity prompt { get; init; }

    protected override void OnSetUp() => Apply();

    protected override void OnTriggerBegin(Collider other) => Sense(other, true);

    protected override void OnTriggerStay(Collider other) => Sense(other, true);

    protected override void OnTriggerEnd(Collider other) => Sense(other, false);

    protected override void OnFrame() => Apply();

    private void Sense(Collider visitor, bool near)
    {
        if (visitor.HasTag(Tags.Player))
            isHeroNear = near;
    }

    // A hero that the story has taken over is near nothing.
    private void Apply() =>
        Entity.Get<ControlsUser>().Enabled = prompt.Active =
            isHeroNear && Scene.Find<Controler>() is { Enabled: true };
}
