namespace Tinfall.Game;

// A family states once what its members share. A member is its family at a point, `with` whatever else differs.
public sealed partial class RespawningEnemyHealth
{
    private static readonly Kind Android = new()
    {
        Delay = 25,
        KillTags = Only(Tags.BlueShot, Tags.Blue),
        HitSound = Sounds.RobotHit,
        Drops = new(Pink: 50, Green: 40, Silver: 20, Energy: 40),
    };

    // csharpier-ignore
    public static readonly Family<Kind> Members = new()
    {
        ["AndroidHealth"] = Android.At("Android", -58.79, -66.44),
    };
}
