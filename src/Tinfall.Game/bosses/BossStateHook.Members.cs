namespace Tinfall.Game;

public sealed partial class BossStateHook
{
    // Each fight's hooks, in the order of its states.
    public static readonly Family<Kind> Members = new()
    {
        ["LastIdle"] = Calls<BossOne>("BossOne", boss => boss.IdelState()),
        ["LatAtack"] = Calls<BossOne>("BossOne", boss => boss.AttackUpNDownState()),
        ["AttackPlayer"] = Calls<BossOne>("BossOne", boss => boss.AttackPlayerState()),

        // The big head.
        ["BigHeadBossIdle"] = Calls<BigHeadBoss>("BigHeadBoss", boss => boss.IdelState()),
        ["AttackBurbleBigHeadBoss"] = Calls<BigHeadBoss>("BigHeadBoss", boss => boss.AttackBurbleShoot()),
        ["AttackPlayerBigHeadBoss"] = Calls<BigHeadBoss>("BigHeadBoss", boss => boss.AttackPointShoot()),

        // The sand bug.
        ["SandBossIdle"] = Calls<BossBugAtack>("SandBugBoss", boss => boss.IdelState()),
        ["sandsBugAtt"] = Calls<BossBugAtack>("SandBugBoss", boss => boss.AttackPointShoot()),
        ["AttackPlayerSandBoss"] = Calls<BossBugAtack>("SandBugBoss", boss => boss.AttackPlayerState()),
    };
}
