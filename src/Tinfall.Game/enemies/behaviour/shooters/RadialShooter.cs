namespace Tinfall.Game;

/// <summary>Fans a volley evenly over an arc, taking each shot from the room's newest pool of its kind.</summary>
public sealed class RadialShooter : TimedShooter
{
    public enum Trigger
    {
        Always,
        WhileReady,

        /// <summary>By <see cref="Fire"/>, which a sensor or a boss calls every frame.</summary>
        OnCall,
    }

    public sealed record Kind(string Pool, Trigger Fires, string? Sound = null, float Interval = 0);

    public static readonly Family<Kind> Members = new()
    {
        ["droidfire"] = new("booletsflex", Trigger.OnCall, Sounds.DroidShot, Interval: 0.7f),
        ["firerobots"] = new("stormspots", Trigger.Always, Sounds.DroidShot, Interval: 0.7f),
        ["bktfire"] = new("bktpoint", Trigger.WhileReady, Sounds.LightBall, Interval: 0.7f),
        ["lightpool"] = new("lightTanker", Trigger.WhileReady, Sounds.LightBall, Interval: 0.7f),
        ["fireenergy"] = new("bulletspools", Trigger.OnCall),
        ["FireePoolBoss"] = new("bulletspool", Trigger.OnCall),
        ["firepoint2"] = new("bulletspool2", Trigger.OnCall),
        ["greenfire"] = new("bulletspools", Trigger.OnCall),
    };

    private readonly Kind kind;

    public RadialShooter(Kind kind) => (this.kind, arrowDealy) = (kind, kind.Interval);

    /// <summary>The steps of the arc: a volley has one shot more.</summary>
    public int bulletsAmount { get; init; } = 10;

    /// <summary>As on a compass: 0 is up and 90 is right.</summary>
    public float startAngels { get; init; } = 90;
    public float endAngle { get; init; } = 270;

    /// <summary>The seconds between volleys.</summary>
    public float fireRate
    {
        get => arrowDealy;
        init => arrowDealy = value;
    }

    /// <summary>Where the shots appear, if not at the shooter.</summary>
    public Entity? firePoint { get; init; }
    public bool isReady { get; set; }

    public override bool IsArmed =>
        IsOn && (kind.Fires == Trigger.Always || (kind.Fires == Trigger.WhileReady && isReady));

    /// <summary>Fires a volley if the interval has passed.</summary>
    public void Fire() => ShootIfDue();

    /// <summary>The same: the name by which the ember warden fires its fan of rose orbs.</summary>
    public void Fire2() => Fire();

    protected override void Shoot()
    {
        if (kind.Sound is { } sound)
            SoundManagers.PlaySound(sound);
        if (FixedPool.Newest(Scene, kind.Pool) is not { } pool)
            return;
        var step = (endAngle - startAngels) / Math.Max(bulletsAmount, 1);
        for (var i = 0; i <= bulletsAmount; i++)
        {
            var direction = Vectors.AtAngle(90 - (startAngels + i * step));
            pool.GetBullet(firePoint ?? Entity).Find<IDirected>()?.SetMoveDirection(direction);
        }
    }
}
