namespace Tinfall.Game;

public sealed partial class Controler
{
    private const float FullJumpForce = 15;
    private const float LowJumpForce = 10;

    /// <summary>The share of its rise that a jump keeps when the button is let go.</summary>
    private const float JumpCut = 0.6f;

    private float jumpForce = 5;
    private bool doubleJump;

    /// <summary>Crouched or under a roof: jumps are low, and there is none in the air.</summary>
    private bool jumpLock;

    public required Entity groundChek { get; init; }
    public required float groundChekRadius { get; init; }
    public required LayerMask whatisGround { get; init; }
    public required Template jumpdust { get; init; }

    /// <summary>Where the jump dust appears.</summary>
    public required Entity firePoint { get; init; }

    /// <summary>Turns the jump dust.</summary>
    public required Entity dust { get; init; }

    public bool grounded { get; private set; }

    public void Jump(ActionEvent press)
    {
        if (press.Phase == ActionPhase.Canceled && rb.Velocity.Y > 0)
            rb.Velocity *= new Vector2(1, JumpCut);
        if (press.Phase != ActionPhase.Started)
            return;

        if (grounded)
        {
            Jumping();
            isWallSliding = false;
        }
        else if (doubleJump)
        {
            Jumping();
            doubleJump = false;
            anim.Play(HeroAnimation.JumpState);
        }

        if (LetGoOfWall())
        {
            doubleJump = true;
            Jumping();
        }
    }

    private void Jumping()
    {
        if (isDashing)
            EndDash();
        rb.Velocity = new Vector2(0, jumpForce);
        Scene.Spawn(jumpdust, firePoint.Position, dust.Orientation);
        SoundManagers.PlaySound(Sounds.Jump);
    }

    private void RefillJump()
    {
        if (grounded)
            (doubleJump, jumpForce) = (true, FullJumpForce);
        if (jumpLock)
            (doubleJump, jumpForce) = (false, LowJumpForce);
    }
}
