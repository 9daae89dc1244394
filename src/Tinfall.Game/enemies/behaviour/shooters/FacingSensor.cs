namespace Tinfall.Game;

/// <summary>Keeps an enemy turned to the hero, and its attack switched on while the hero is near. Unturned, it faces left.</summary>
public sealed class FacingSensor(FacingSensor.Kind kind) : RangeSensor
{
    /// <param name="Flag">The animator's bool that is set while the hero is in range.</param>
    public sealed record Kind(string? Flag = null, bool LocksFire = false);

    private const string Shoot = "Shoot";

    public static readonly Family<Kind> Members = new()
    {
        ["dreadshoot"] = new(),
        ["BabyShoot"] = new(),
        ["flayballshoot"] = new(),
        ["swarpshoot"] = new(),
        ["lightballshoot"] = new(),
        ["SlimeShoot"] = new(Shoot),
        ["bktshoot"] = new(Shoot),
        ["FlowerDeadShoot"] = new(Shoot),
        ["GlipShoot"] = new(LocksFire: true),
        ["snakeshoot"] = new(LocksFire: true),
    };

    private Controler? player;
    private Animator? anim;
    private FireLock? fireLock;

    /// <summary>Active while the hero is in range, as is <see cref="open"/>.</summary>
    public Entity? openmenu { get; init; }
    public Entity? open { get; init; }

    /// <summary>Enabled while the hero is in range, as is <see cref="st"/>.</summary>
    public TimedShooter? stand { get; init; }
    public TimedShooter? st { get; init; }

    /// <summary>The lantern's volley, enabled and made ready while the hero is in range.</summary>
    public TimedShooter? light { get; init; }
    public float detectionRadius { get; init; } = FireLock.UsualRadius;

    protected override void OnSetUp()
    {
        (player, anim) = (Scene.Find<Controler>(), Entity.Find<Animator>());
        fireLock = kind.LocksFire ? new FireLock(this) : null;
    }

    protected override void Sense(bool playerinRange)
    {
        fireLock?.Watch(detectionRadius);
        Switch(openmenu, playerinRange);
        Switch(open, playerinRange);
        Switch(stand, playerinRange);
        Switch(st, playerinRange);
        Switch(light, playerinRange);
        if (kind.Flag is { } flag)
            anim?.SetBool(flag, playerinRange);
        FaceHero();
    }

    // Again, because a patrol that carries it may have turned round since.
    protected override void OnLateFrame() => FaceHero();

    protected override void OnSwitchedOff() => fireLock?.EnableWeapon();

    private void FaceHero()
    {
        if (player is null)
            return;
        var isCarriedBackwards = Entity.Parent?.LocalScale.X < 0;
        Entity.LocalScale = new Vector2(player.Position.X < Position.X != isCarriedBackwards ? 1 : -1, 1);
    }
}
