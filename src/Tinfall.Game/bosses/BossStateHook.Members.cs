namespace Tinfall.Game;

public sealed partial class BossStateHook
{
    // Each fight's hooks, in the order of its states.
    public static readonly Family<Kind> Members = new()
    {
        ["LastIdle"] = Calls<BossOne>("BossOne", boss => boss.IdelState()),
        ["LatAtack"] = Calls<BossOne>("BossOne", boss => boss.AttackUpNDownState()),
        ["AttackPlayer"] = Calls<BossOne>("BossOne", boss => boss.AttackPlayerState()),
        // Boss 6.
        ["roboidle"] = Calls<boss6>("Boss6", boss => boss.IdelState()),
        ["redbuletstorm"] = Calls<boss6>("Boss6", boss => boss.LaserStorm()),
        ["granadesstorm"] = Calls<boss6>("Boss6", boss => boss.GranadeStorm()),
        // The alien.
        ["BossSlienIdle"] = Calls<bossAlien>(
            "BossAlien",
            boss =>
            {
                boss.StopShooting();
                boss.StopShootings();
            }
        ),
        ["BossShootAlien"] = Calls<bossAlien>("BossAlien", boss => boss.StartShooting()),
        ["BossSlienSpin"] = Calls<bossAlien>("BossAlien", boss => boss.AttackSpin()),
    };
}
