/*
 * Holds the settings that enemies of one family share, which RespawningEnemyHealth reads as they
 * are hit, die and come back. An entry has no template or point of its own: At copies it with
 * both, and WithEnergy copies it with another Energy chance, so making a member never alters its
 * family. An entry that leaves out KillTags keeps the pair set by the Kind constructor, BlueShot
 * and Blue. Delay is the starting value of timeRespawn, which content may replace unless
 * HasFixedDelay is set.
 */
using static Tinfall.Game.RespawningEnemyHealth;

namespace Tinfall.Game;

/// <summary>What the members of each family of <see cref="RespawningEnemyHealth"/> share.</summary>
// csharpier-ignore
internal static class RespawningFamilies
{
    /// <summary>
    /// Must stay above the entries that use it: static fields are set in the order they are
    /// written, so an earlier entry would be given null. It replaces the constructor's pair, and so
    /// leaves Blue out.
    /// </summary>
    private static readonly HashSet<string> BlueShotOnly = [Tags.BlueShot];

    /// <summary>
    /// Energy is a chance in per cent, and the figures here add up to 170, so they cannot be shares
    /// of a single hundred.
    /// </summary>
    public static readonly Kind Spider = new()
    {
        Delay = 30,
        Drops = new(Pink: 50, Blue: 40, Green: 40, Energy: 40),
    };
    public static readonly Kind DeathFlower = new()
    {
        Delay = 30,
        TurnsEffect = true,
        Drops = new(Pink: 50, Blue: 40, Green: 40, Energy: 50),
    };
    /// <summary>
    /// With KeepsParent false, Respawn skips SetParent, and the fresh one does not go under the
    /// dead one's parent.
    /// </summary>
    public static readonly Kind Slime = new()
    {
        Delay = 30,
        TurnsEffect = true,
        KeepsParent = false,
        Drops = new(Pink: 50, Blue: 40, Green: 40, Energy: 50),
    };
    /// <summary>
    /// Set-up looks up the walker named by Boosts once, and each hit calls its speedboost before
    /// the damage is dealt. The first match in the scene may belong to another enemy.
    /// </summary>
    public static readonly Kind CaveBall = new()
    {
        Delay = 25,
        HitSound = Sounds.RobotHit,
        TurnsEffect = true,
        KeepsParent = false,
        Boosts = "EnemyMove",
        Drops = new(Pink: 50, Green: 40, Fire: 10, Energy: 50),
    };
    public static readonly Kind HammerHead = new()
    {
        Delay = 30,
        HitSound = Sounds.RobotHit,
        TurnsEffect = true,
        Drops = new(Blue: 40, Green: 40, Fire: 20, Energy: 50),
    };
    public static readonly Kind Sniper = new()
    {
        Delay = 4,
        HitSound = Sounds.RobotHit,
        TurnsEffect = true,
        KillTags = BlueShotOnly,
        Drops = new(Green: 30, Fire: 10, Silver: 20, Energy: 50),
    };
    public static readonly Kind FlexDroid = new()
    {
        Delay = 30,
        HitSound = Sounds.BabyHit,
        TurnsEffect = true,
        Drops = new(Blue: 40, Fire: 10, Silver: 20, Energy: 50),
    };
    public static readonly Kind Android = new()
    {
        Delay = 25,
        HitSound = Sounds.RobotHit,
        Drops = new(Pink: 50, Green: 40, Silver: 20, Energy: 40),
    };
    public static readonly Kind Robot = new()
    {
        Delay = 30,
        HitSound = Sounds.RobotHit,
        Drops = new(Green: 30, Fire: 10, Silver: 20, Energy: 50),
    };
    public static readonly Kind FlexRobot = new()
    {
        Delay = 4,
        HitSound = Sounds.RobotHit,
        TurnsEffect = true,
        KillTags = BlueShotOnly,
        Drops = new(Green: 30, Fire: 10, Silver: 20, Energy: 50),
    };
    public static readonly Kind BoxDroid = new()
    {
        Delay = 25,
        HitSound = Sounds.RobotHit,
        Drops = new(Pink: 50, Green: 40, Silver: 20, Energy: 50),
    };
    /// <summary>
    /// HasFixedDelay makes Die wait these 30 seconds even where content sets timeRespawn.
    /// </summary>
    public static readonly Kind Skeleton = new()
    {
        Delay = 30,
        HitSound = Sounds.BoneHit,
        HasFixedDelay = true,
        Drops = new(Green: 30, Fire: 10, Silver: 20, Energy: 50),
    };
    public static readonly Kind Turret = new()
    {
        Delay = 4,
        HitSound = Sounds.RobotHit,
        TurnsEffect = true,
        KillTags = BlueShotOnly,
        Drops = new(Green: 30, Fire: 10, Silver: 20, Energy: 50),
    };
    public static readonly Kind Swarp = new()
    {
        Delay = 30,
        TurnsEffect = true,
        Drops = new(Pink: 50, Blue: 40, Green: 40, Energy: 50),
    };
    public static readonly Kind Gliz = new()
    {
        Delay = 20,
        Drops = new(Pink: 50, Green: 40, Silver: 20, Energy: 20),
    };
    public static readonly Kind Bird = new()
    {
        Delay = 30,
        TurnsEffect = true,
        Drops = new(Blue: 40, Fire: 10, Silver: 20, Energy: 50),
    };
    public static readonly Kind Spoke = new()
    {
        Delay = 25,
        TurnsEffect = true,
        KeepsParent = false,
        Drops = new(Blue: 40, Green: 40, Fire: 10, Energy: 50),
    };
    public static readonly Kind LightBall = new()
    {
        Delay = 30,
        HitSound = Sounds.BabyHit,
        TurnsEffect = true,
        Drops = new(Blue: 40, Fire: 10, Silver: 20, Energy: 50),
    };
    public static readonly Kind Baby = new()
    {
        Delay = 20,
        HitSound = Sounds.BabyHit,
        Drops = new(Pink: 50, Blue: 40, Silver: 20, Energy: 40),
    };
    /// <summary>
    /// Equal to Baby in its values but a separate record, so a change to one does not reach the
    /// other.
    /// </summary>
    public static readonly Kind FlyBall = new()
    {
        Delay = 20,
        HitSound = Sounds.BabyHit,
        Drops = new(Pink: 50, Blue: 40, Silver: 20, Energy: 40),
    };
    public static readonly Kind Chopper = new()
    {
        Delay = 20,
        Drops = new(Pink: 50, Green: 40, Silver: 20, Energy: 50),
    };
    public static readonly Kind Dread = new()
    {
        Delay = 20,
        HitSound = Sounds.BabyHit,
        Drops = new(Pink: 50, Blue: 40, Silver: 20, Energy: 50),
    };
}
