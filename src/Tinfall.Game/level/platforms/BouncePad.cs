namespace Tinfall.Game;

/// <summary>A solid that throws the hero straight up, from whichever side it is touched.</summary>
public sealed class BouncePad(BouncePad.Kind kind) : Component
{
    /// <param name="Parameter">Set in its graph while the hero touches it.</param>
    /// <param name="Steadies">Whether it first ends a dash and any rise or fall, so that every throw is alike.</param>
    public sealed record Kind(string Parameter, bool Steadies = true);

    public static readonly Family<Kind> Members = new()
    {
        ["jumpGreen"] = new("Jump", Steadies: false),
        ["jumpMosh"] = new("jump"),
        ["jumpPupkin"] = new("JumpPupkin"),
        ["jumpRed"] = new("Jump"),
        ["jumpSpit"] = new("Jump"),
    };

    private Animator anim = null!;

    /// <summary>The upward impulse.</summary>
    public float bounce { get; init; } = 60;

    protected override void OnCreated() => anim = Entity.Get<Animator>();

    protected override void OnCollisionBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player) || other.Body is not { } body)
            return;
        if (kind.Steadies)
        {
            if (other.Entity.Find<Controler>() is { isDashing: true } hero)
                hero.StopDash();
            body.Velocity = body.Velocity with { Y = 0 };
        }
        body.Kick(new Vector2(0, bounce));
        anim.SetBool(kind.Parameter, true);
        SoundManagers.PlaySound(Sounds.Bounce);
    }

    protected override void OnCollisionEnd(Collider other)
    {
        if (other.HasTag(Tags.Player))
            anim.SetBool(kind.Parameter, false);
    }
}
