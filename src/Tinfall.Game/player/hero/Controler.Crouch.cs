namespace Tinfall.Game;

public sealed partial class Controler
{
    public required float slowspeed { get; init; }
    public required Collider stand { get; init; }
    public required Collider crouchposition { get; init; }

    /// <summary>The roof probe.</summary>
    public required CircleCollider TopChek { get; init; }
    public required LayerMask Roof { get; init; }

    public bool crouching { get; private set; }
    public float topchekRadius => TopChek.Radius;
    public bool IsUnderRoof => Physics.OverlapsCircle(TopChek.Position, topchekRadius, Roof);

    public void Crouch() => (crouching, jumpLock, doubleJump) = (true, true, false);

    public void StandUp() => (crouching, jumpLock, doubleJump) = (false, false, true);

    /// <summary>The crouch button: down while it is held, up when it is let go.</summary>
    private void Crauch(ActionEvent press)
    {
        if (press.Phase == ActionPhase.Performed)
            Crouch();
        else if (press.Phase == ActionPhase.Canceled)
            StandUp();
    }

    public bool IsCrouchButtonPressed() => pcontrols.Main.Crouch.Value > 0;

    private void ProbeRoof()
    {
        // A crouch held through a door goes on in the next room without the button's press ever starting there,
        // so its release would never be heard: let go, and the hero stands up as it would anywhere else.
        if (crouching && pcontrols.Main.Crouch.IsEnabled && !IsCrouchButtonPressed())
            StandUp();
        if (!crouching && IsUnderRoof)
        {
            // The shape and the speed stay as they are until the roof ends.
            (jumpLock, doubleJump) = (true, false);
            CancelCalls(DashCall);
            return;
        }
        (stand.Enabled, crouchposition.Enabled) = (!crouching, crouching);
        anim.SetBool(HeroAnimation.Crouch, crouching);
        jumpLock = crouching;
        doubleJump &= !crouching;
        moveSpeed = crouching ? slowspeed : basespeed;
    }
}
