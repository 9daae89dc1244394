namespace Tinfall.Game;

public sealed partial class Controler
{
    private const float PlatformRayLength = 1;
    private const float DropSeconds = 0.35f;

    /// <summary>While set, the hero cannot drop through a platform.</summary>
    public bool jumpOffEnable { get; set; } = true;

    public void JumpDown(ActionEvent press)
    {
        if (press.Phase != ActionPhase.Started || jumpOffEnable || !grounded || !IsStandingOnPlatform())
            return;
        SoundManagers.PlaySound(Sounds.DropThrough);
        StartRoutine(DropThrough());
    }

    public bool IsStandingOnPlatform() =>
        Physics.Cast(Position, -Vector2.UnitY, PlatformRayLength, LayerMask.Of(Layers.Platform)) is { } hit
        && hit.Collider.HasTag(Tags.Platform);

    protected override void OnCollisionStay(Collider other) => jumpOffEnable |= !other.HasTag(Tags.Platform);

    protected override void OnCollisionEnd(Collider other) => jumpOffEnable = false;

    private IEnumerator<Wait> DropThrough()
    {
        Run.Layers.SetMeetingHero(false, Layers.Platform);
        yield return Wait.Seconds(DropSeconds);
        Run.Layers.SetMeetingHero(true, Layers.Platform);
    }
}
