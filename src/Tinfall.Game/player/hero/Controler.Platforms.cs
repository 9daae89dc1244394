namespace Tinfall.Game;

public sealed partial class Controler
{
    private const float PlatformRayLength = 1;
    private const float DropSeconds = 0.35f;

    /// <summary>The solid thing touched last; the hero moves with it.</summary>
    private Entity? currentPlatform;
    private Vector2 lastPlatformPosition;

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

    // Brushing against a wall must not let the platform underfoot slide away.
    protected override void OnCollisionBegin(Collider other)
    {
        if (other.HasTag(Tags.Platform) || currentPlatform?.HasTag(Tags.Platform) != true)
            Board(other.Entity);
    }

    protected override void OnCollisionStay(Collider other)
    {
        jumpOffEnable |= !other.HasTag(Tags.Platform);
        if (currentPlatform is null)
            Board(other.Entity);
    }

    protected override void OnCollisionEnd(Collider other)
    {
        jumpOffEnable = false;
        if (other.Entity == currentPlatform)
            currentPlatform = null;
    }

    private IEnumerator<Wait> DropThrough()
    {
        Run.Layers.SetMeetingHero(false, Layers.Platform);
        yield return Wait.Seconds(DropSeconds);
        Run.Layers.SetMeetingHero(true, Layers.Platform);
    }

    private void Board(Entity carrier) =>
        (currentPlatform, lastPlatformPosition) = (carrier, carrier.Position);

    private void RideContact()
    {
        if (currentPlatform is null)
            return;
        Position += currentPlatform.Position - lastPlatformPosition;
        lastPlatformPosition = currentPlatform.Position;
    }
}
