namespace Tinfall.Game;

public sealed partial class BossStateHook
{
    // Each fight's hooks, in the order of its states.
    public static readonly Family<Kind> Members = new()
    {
        ["LastIdle"] = Calls<BossOne>("BossOne", boss => boss.IdelState()),
        ["LatAtack"] = Calls<BossOne>("BossOne", boss => boss.AttackUpNDownState()),
        ["AttackPlayer"] = Calls<BossOne>("BossOne", boss => boss.AttackPlayerState()),

        // The slizing has no idle hook: between attacks it goes on with what the last one left it doing.
        ["PiramiderLaser"] = Calls<Boss2Slizing>("BossSlizing", boss => boss.PiramiderLaser()),
        ["DinamiteRun"] = Calls<Boss2Slizing>("BossSlizing", boss => boss.DynamiteRun()),
        ["RingShoot"] = Calls<Boss2Slizing>("BossSlizing", boss => boss.ShootRings()),

        // The tree's idle hook of the boss rush looks for the rush's tag; its twin bears both tags.
        ["BossTreeIdle"] = Calls<bosstree>("BossTree", boss => boss.IdelState()),
        ["BossTreeIDL"] = Calls<bosstree>(Tags.TreeRush, boss => boss.IdelState()),
        ["BlastTree"] = Calls<bosstree>("BossTree", boss => boss.AttackBlast()),
        ["WaveAtack"] = Calls<bosstree>("BossTree", boss => boss.AttackWave()),
        ["AtackSpike"] = Calls<bosstree>("BossTree", boss => boss.AttackSpike()),
    };
}
