namespace Tinfall.Game;

public sealed partial class BossStateHook
{
    // Each fight's hooks, in the order of its states.
    public static readonly Family<Kind> Members = new()
    {
        ["LastIdle"] = Calls<BossOne>("BossOne", boss => boss.IdelState()),
        ["LatAtack"] = Calls<BossOne>("BossOne", boss => boss.AttackUpNDownState()),
        ["AttackPlayer"] = Calls<BossOne>("BossOne", boss => boss.AttackPlayerState()),
        // The storm boss.
        ["StormBossIdle"] = Calls<LastBossStorm>("StormBoss", boss => boss.IdelState()),
        ["AttackPlayerStormBoss"] = Calls<LastBossStorm>("StormBoss", boss => boss.AtackStorm()),
        ["AttackPulseBoss"] = Calls<LastBossStorm>("StormBoss", boss => boss.AttackPulseStorm()),
    };
}
