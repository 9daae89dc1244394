namespace Tinfall.Game;

/// <summary>A wall that closes an arena for as long as its boss's health is in the room, and then goes for good.</summary>
public sealed class BossArenaWall(BossArenaWall.Kind kind) : Component
{
    /// <param name="Watched">The health members, any one of which keeps it standing.</param>
    public sealed record Kind(params string[] Watched);

    public static readonly Family<Kind> Members = new()
    {
        ["BossWALL"] = new("BossRoboLife"),
        ["bosswall2"] = new("Boss2MainLife"),
        ["bosswall3"] = new("Boss3Life"),
        ["bosswall4"] = new("GolemBossLife"),
        ["bosswall5"] = new("sputnikLV"),
        ["bosswall6"] = new("finalformhp", "redstormhp"),
    };

    protected override void OnFrame()
    {
        if (!Array.Exists(kind.Watched, member => Scene.Find<BossHealth>(member) is not null))
            Entity.Remove();
    }
}
