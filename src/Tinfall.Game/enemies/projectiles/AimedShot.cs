/*
 * Flies a shot at constant speed along a direction that its shooter must give after spawning it.
 * The sound of its kind plays on creation, before any aim; until SetDirection is called, OnFrame
 * does nothing, not even the check against the view. What a contact does is left to the base
 * class, which follows the rules listed for the member.
 */
using static Tinfall.Game.HitRule;

namespace Tinfall.Game;

/// <summary>An enemy's shot that waits until it is aimed, then flies straight until it hits or leaves the view.</summary>
public sealed class AimedShot(AimedShot.Kind kind) : EnemyBulletHit(kind.Hits), IDirected
{
    /// <summary>A missile points where it flies, and flies on beyond the view.</summary>
    public sealed record Kind(float Speed, string? Sound, HitRule[] Hits, bool IsMissile = false);

    /// <summary>
    /// Only the test is replaced; the sound, the effect and its upright placing still come from
    /// ShotDown.
    /// </summary>
    private static readonly HitRule ShotDownByAnyBlue = ShotDown with
    {
        Meets = other => other.HasTag(Tags.BlueShot) || other.HasTag(Tags.Blue),
    };

    /// <summary>
    /// The Sound here is that of firing, while each rule brings its own for the hit. Rules run in
    /// the order listed, and a blue shot stops only members that list a ShotDown rule.
    /// </summary>
    public static readonly Family<Kind> Members = new()
    {
        ["dreadbullets"] = new(Speed: 8, Sounds.DreadShot, [Shield, ShotDown, Hero]),
        ["BabyBulets"] = new(Speed: 8, Sounds.BabyShot, [Shield, ShotDown, Ground(), Hero]),
        ["flowbullets"] = new(Speed: 6, Sounds.SlimeShot, [Ground(), Shield, ShotDown, Hero]),
        ["greenspiritbulets"] = new(Speed: 15, Sounds.BabyShot, [Shield, ShotDownByAnyBlue, Ground(), Hero]),
        ["flaybalbulets"] = new(Speed: 6, Sounds.BabyShot, [Shield, ShotDown, Ground(), Hero]),
        ["SlimeBulets"] = new(Speed: 6, Sounds.SlimeShot, [Shield, ShotDown, Hero]),
        ["swarpsh"] = new(
            Speed: 6,
            Sounds.SwarpShot,
            [Ground(Sounds.SlimeSplat), Burst(Tags.Wall, Sounds.SlimeSplat), Shield, Hero]
        ),
        ["buletsRed"] = new(Speed: 6, Sounds.BossShot, [Shield, Ground(Sounds.BossShot), Hero]),
        ["redsunbulets"] = new(Speed: 8, Sound: null, [Ground(), Hero]),
        ["heartswarp"] = new(Speed: 6, Sound: null, [Shield, Hero]),
        ["NextFire"] = new(Speed: 8, Sound: null, [Hero]),
        ["HomingBullet2D"] = new(Speed: 16, Sound: null, [Ground(Sounds.StarSmash), Hero], IsMissile: true),

        // The golem's stone, which the hero's shield does not stop.
        ["golembulets"] = new(Speed: 13, Sound: null, [Ground(Sounds.StarSmash), Hero]),
    };

    private Vector2 direction;
    private bool isReady;

    /// <summary>Aims it along a vector of any length.</summary>
    public void SetDirection(Vector2 direction)
    {
        (this.direction, isReady) = (direction.Unit(), true);
        if (kind.IsMissile)
            Entity.Orientation = new Orientation(this.direction.Angle());
    }

    /// <summary>
    /// The vector's length is dropped here, whereas for DirectedShot it multiplies the speed.
    /// </summary>
    void IDirected.SetMoveDirection(Vector2 direction) => SetDirection(direction);

    protected override void OnCreated()
    {
        if (kind.Sound is { } sound)
            SoundManagers.PlaySound(sound);
    }

    protected override void OnFrame()
    {
        if (!isReady)
            return;
        // Aimed along (3, 4), the direction is (0.6, 0.8); at Speed 6 and a Delta of 0.5 it moves
        // by (1.8, 2.4).
        Position += direction * kind.Speed * Clock.Delta;
        if (!kind.IsMissile)
            Entity.RemoveIfOffView();
    }
}
