namespace Tinfall.Game;

/// <summary>The older air jump: it works once, in a frame in which the jump button went down.</summary>
public sealed class DoubleJump : Component
{
    private bool doubleJump;

    /// <summary>The one created last.</summary>
    public static DoubleJump? instance => Run.Current.Scene.All<DoubleJump>().LastOrDefault();

    public bool grounded { get; init; }

    /// <summary>The upward speed of the jump.</summary>
    public required float jumpHeight { get; init; }

    public void DBJump()
    {
        if (doubleJump || grounded || !Run.Input.WentDown(NamedInputs.Jump))
            return;
        doubleJump = true;
        SoundManagers.PlaySound(Sounds.Jump);
        var rb = Entity.Get<Body>();
        rb.Velocity = rb.Velocity with { Y = jumpHeight };
    }
}
