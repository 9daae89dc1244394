namespace Tinfall.Game;

public sealed partial class Controler
{
    public const int DashesGranted = 2;

    private const float FreeDashForce = 20;
    private const float DashRefillSpeed = 3;

    private float DashForce = FreeDashForce;
    private int avalaibleDashLeft;
    private bool canDash;
    private float normalGravity;

    /// <summary>Seconds outside a dash since the last one was asked for.</summary>
    private float waitTimer;

    public static int avalibleDash
    {
        get => Run.Current.Shared<Dashes>().Granted;
        set => Run.Current.Shared<Dashes>().Granted = value;
    }

    public required float dashCooldown { get; init; }
    public required float dashTime { get; init; }
    public bool isDashing { get; private set; }

    // Made once, because a roof calls it off in every frame.
    private Action DashCall => field ??= DashMove;

    /// <summary>The dash button. The dash itself waits for the end of the frame, so that a roof can still call it off.</summary>
    public void Dah(ActionEvent press)
    {
        var started = press.Phase == ActionPhase.Started;
        if (started)
            LetGoOfWall();
        if (avalaibleDashLeft <= 0)
        {
            CancelCalls(DashCall);
        }
        else if (started && canDash && waitTimer >= dashCooldown)
        {
            waitTimer = 0;
            After(0, DashCall);
        }
    }

    public void StopDash()
    {
        EndDash();
        (canDash, jumpForce, moveSpeed) = (true, FullJumpForce, basespeed);
    }

    private void DashMove()
    {
        if (!canDash)
            return;
        SoundManagers.PlaySound(Sounds.Dash);
        (canDash, isDashing, rb.GravityScale) = (false, true, 0);
        anim.SetBool(HeroAnimation.Dash, true);
        var facing = isFacingRight ? 1 : -1;
        rb.Velocity = new Vector2((moveVector.X == 0 ? facing : moveVector.X) * DashForce, 0);
        After(dashTime, StopDash);
    }

    private void EndDash()
    {
        (isDashing, rb.GravityScale) = (false, normalGravity);
        anim.SetBool(HeroAnimation.Dash, false);
    }

    private void RefillDash()
    {
        if (rb.Velocity.X <= DashRefillSpeed)
            avalaibleDashLeft = avalibleDash;
    }

    private sealed class Dashes
    {
        public int Granted { get; set; }
    }
}
