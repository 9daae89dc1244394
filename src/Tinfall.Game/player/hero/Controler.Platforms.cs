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

    /// <summary>Whether a platform lies under the hero's middle or under either side of its feet.</summary>
    public bool IsStandingOnPlatform() =>
        IsPlatformBelow(0) || IsPlatformBelow(-groundChekRadius) || IsPlatformBelow(groundChekRadius);

    protected override void OnCollisionStay(Collider other) => jumpOffEnable |= !other.HasTag(Tags.Platform);

    protected override void OnCollisionEnd(Collider other) => jumpOffEnable = false;

    // The ground probe reaches as far to each side, and a hero that stands on a narrow platform's edge stands on it.
    private bool IsPlatformBelow(float across) =>
        Physics.Cast(
            Position + new Vector2(across, 0),
            -Vector2.UnitY,
            PlatformRayLength,
            LayerMask.Of(Layers.Platform)
        )
            is { } hit
        && hit.Collider.HasTag(Tags.Platform);

    private IEnumerator<Wait> DropThrough()
    {
        Run.Layers.SetMeetingHero(false, Layers.Platform);
        yield return Wait.Seconds(DropSeconds);
        Run.Layers.SetMeetingHero(true, Layers.Platform);
    }
}
