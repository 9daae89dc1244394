namespace Tinfall.Game;

/// <summary>A fixed gun that fires level shots while the hero is inside its trigger.</summary>
public sealed class TriggerCannon(TriggerCannon.Kind kind) : TimedShooter
{
    /// <param name="Flag">The animator's bool that is set for the frame of each shot.</param>
    public sealed record Kind(string? Flag = null);

    public static readonly Family<Kind> Members = new()
    {
        ["cannonlaser"] = new(),
        ["connonshoot"] = new(),
        ["turretgreen"] = new(),
        ["hdGun"] = new(),
        ["smgun"] = new(),
        ["cannonlaser2"] = new(Flag: "atck"),
    };

    private bool shoot;

    public required Template arrowPrefab { get; init; }

    /// <summary>Negative fires to the left.</summary>
    public float arrowspeed { get; init; }

    /// <summary>Turns the picture of each shot half way round, but not its path.</summary>
    public bool fromLeft { get; init; }
    public required Entity firePoint { get; init; }

    public override bool IsArmed => IsOn && shoot;

    protected override void OnTriggerBegin(Collider other) => shoot |= other.HasTag(Tags.Player);

    protected override void OnTriggerEnd(Collider other) => shoot &= !other.HasTag(Tags.Player);

    protected override void OnFrame()
    {
        var fired = shoot && ShootIfDue();
        if (kind.Flag is { } flag)
            Entity.Find<Animator>()?.SetBool(flag, fired);
    }

    protected override void Shoot()
    {
        SoundManagers.PlaySound(Sounds.Cannon);
        var shot = Scene.Spawn(arrowPrefab, firePoint.Position, new Orientation(fromLeft ? 180 : 0));
        shot.Find<LaunchedShot>()?.dir = new Vector2(arrowspeed, 0);
    }
}
