/*
 * Lets a physics body move the shot, and decides only who sets the velocity: the shooter, or this
 * component from speed or dir. OnSetUp sets it once, and OnFrame renews it for DirAlways alone.
 * Without a Body nothing here moves the shot, though contacts and the view check still work.
 */
using static Tinfall.Game.HitRule;

namespace Tinfall.Game;

/// <summary>An enemy's shot that its <see cref="Body"/> carries.</summary>
public sealed class LaunchedShot(LaunchedShot.Kind kind) : EnemyBulletHit(kind.Hits)
{
    /// <summary>Where its velocity comes from.</summary>
    public enum Drive
    {
        /// <summary>
        /// Set-up leaves the velocity alone, so the shooter must set it on the body.
        /// </summary>
        Launcher,
        /// <summary>
        /// Goes to the entity's own right at speed, which is 0 unless the kind or content gives
        /// one.
        /// </summary>
        Forwards,
        /// <summary>
        /// Reads dir at set-up only; a later write to it changes nothing.
        /// </summary>
        DirOnce,
        DirAlways,
    }

    public sealed record Kind(Drive Drive, HitRule[] Hits, bool EndsOffView = false, float Speed = 0);

    /// <summary>
    /// This and the fields below must stay above Members, which reads them while static fields are
    /// set in written order.
    /// </summary>
    private static readonly HitRule[] Landing =
    [
        Ground(Sounds.ShotStopped),
        Burst(Tags.Platform, Sounds.ShotStopped),
    ];
    private static readonly HitRule[] Splashing =
    [
        Burst(Tags.Player, Sounds.HeroHurt),
        Burst(Tags.Spikes, Sounds.HeroHurt),
    ];
    private static readonly Kind Plain = new(Drive.Launcher, [Shield, Ground(), Hero]);
    /// <summary>
    /// Unlike the plain Shield rule, this one also leaves the effect, turned like the shot.
    /// </summary>
    private static readonly Kind Shell = new(
        Drive.DirAlways,
        [Shield with { LeavesEffect = true }, .. Landing, Hero],
        EndsOffView: true
    );
    private static readonly Kind Splat = new(Drive.Launcher, [Ground(Sounds.SlimeSplat)]);

    public static readonly Family<Kind> Members = new()
    {
        ["hotbullets"] = new(Drive.Launcher, [Shield, .. Landing, Push], EndsOffView: true, Speed: 5),
        ["connonRange"] = new(Drive.DirAlways, [Shield, .. Landing, Push], EndsOffView: true),
        ["connonRange2"] = Shell,
        ["connonRange3"] = Shell,
        ["laserBulets"] = Plain,
        ["rockbulets"] = Plain,
        ["saber"] = Plain,
        ["sandbullets"] = new(
            Drive.Launcher,
            [Shield with { Sound = Sounds.SlimeSplat }, Ground(Sounds.SlimeSplat), Hero]
        ),
        ["snowbulets"] = new(Drive.Launcher, [Shield, Ground(Sounds.SlimeSplat), Hero]),
        ["fire_spas"] = new(Drive.Forwards, [.. Splashing, Burst(Tags.SpikeWall, Sounds.HeroHurt)]),
        ["fire_spas2"] = new(Drive.DirOnce, Splashing, EndsOffView: true),
        ["balldestroy"] = Splat,
        ["bulletsGround"] = Splat,
    };

    private Body? rb;

    /// <summary>How fast it sets off forwards, or how fast its shooter is to launch it.</summary>
    public float speed { get; init; } = kind.Speed;

    /// <summary>The velocity of those that are driven by it. A cannon writes it as it fires.</summary>
    public Vector2 dir { get; set; } = new(-10, 0);

    /// <summary>What the flame splashes call their effect.</summary>
    public Template? splash
    {
        get => fxk;
        init => fxk = value;
    }

    protected override void OnSetUp()
    {
        rb = Entity.Find<Body>();
        if (kind.Drive != Drive.Launcher)
            rb?.Velocity = kind.Drive == Drive.Forwards ? Entity.Orientation.Right * speed : dir;
    }

    protected override void OnFrame()
    {
        // Written again each frame, so a new dir takes effect in flight and gravity or a knock
        // cannot build up.
        if (kind.Drive == Drive.DirAlways)
            rb?.Velocity = dir;
        if (kind.EndsOffView)
            Entity.RemoveIfOffView();
    }
}
