namespace Tinfall.Game;

public sealed partial class BossStateHook
{
    // Each fight's hooks, in the order of its states.
    public static readonly Family<Kind> Members = new()
    {
        ["LastIdle"] = Calls<BossOne>("BossOne", boss => boss.IdelState()),
        ["LatAtack"] = Calls<BossOne>("BossOne", boss => boss.AttackUpNDownState()),
        ["AttackPlayer"] = Calls<BossOne>("BossOne", boss => boss.AttackPlayerState()),

        ["Boss4IDL"] = Calls<BossGolem>("BossGolem", boss => boss.IdelState()),
        ["AttackbossOne"] = Calls<BossGolem>("BossGolem", boss => boss.AttackOne()),
        ["AttackbossTwo"] = Calls<BossGolem>("BossGolem", boss => boss.AttackTwo()),
        ["GolemMove"] = Calls<BossGolem>("BossGolem", boss => boss.GolemMove()),

        ["boss5idle"] = Calls<boss5>("Boss5", boss => boss.IdelState()),
        ["BossAtkBall"] = Calls<boss5>("Boss5", boss => boss.AttackBall()),
        ["BossAtkslime"] = Calls<boss5>("Boss5", boss => boss.AttackSlime()),
    };
}
