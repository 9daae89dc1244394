/*
 * Ties the name of each state hook to the boss method that the state drives. An entry gives Calls
 * a controller type, the tag by which the boss is looked up, and a lambda that gets the controller
 * as that type. In AttackPulseBoss, for example, the boss tagged StormBoss has AttackPulseStorm
 * called on its LastBossStorm. The tag does not follow from the type: boss5 is sought as Boss5,
 * and bosstree under two tags. The compiler checks the methods but not the strings, so a renamed
 * tag or hook must be changed here by hand.
 */
namespace Tinfall.Game;

public sealed partial class BossStateHook
{
    // Each fight's hooks, in the order of its states.
    public static readonly Family<Kind> Members = new()
    {
        // The robot.
        ["LastIdle"] = Calls<BossOne>("BossOne", boss => boss.IdelState()),
        ["LatAtack"] = Calls<BossOne>("BossOne", boss => boss.AttackUpNDownState()),
        ["AttackPlayer"] = Calls<BossOne>("BossOne", boss => boss.AttackPlayerState()),

        // The ember warden.
        ["Boss2IDL"] = Calls<Boss2>("Boss2", boss => boss.IdelState()),
        ["BossAtk"] = Calls<Boss2>("Boss2", boss => boss.AttackUpNDownState()),
        ["Attackboss2"] = Calls<Boss2>("Boss2", boss => boss.AttackPlayerState()),
        // The prism idol.
        ["Boss3IDL"] = Calls<Boss3>("Boss3", boss => boss.IdelState()),
        ["BossAtkPink"] = Calls<Boss3>("Boss3", boss => boss.AttackPink()),
        ["BossAtkGreen"] = Calls<Boss3>("Boss3", boss => boss.AttackGreen()),
        ["BossAtkYellow"] = Calls<Boss3>("Boss3", boss => boss.AttackYellow()),

        // The golem.
        ["Boss4IDL"] = Calls<BossGolem>("BossGolem", boss => boss.IdelState()),
        ["AttackbossOne"] = Calls<BossGolem>("BossGolem", boss => boss.AttackOne()),
        ["AttackbossTwo"] = Calls<BossGolem>("BossGolem", boss => boss.AttackTwo()),
        ["GolemMove"] = Calls<BossGolem>("BossGolem", boss => boss.GolemMove()),

        // The sputnik.
        ["boss5idle"] = Calls<boss5>("Boss5", boss => boss.IdelState()),
        ["BossAtkBall"] = Calls<boss5>("Boss5", boss => boss.AttackBall()),
        ["BossAtkslime"] = Calls<boss5>("Boss5", boss => boss.AttackSlime()),

        // The storm boss.
        ["StormBossIdle"] = Calls<LastBossStorm>("StormBoss", boss => boss.IdelState()),
        ["AttackPlayerStormBoss"] = Calls<LastBossStorm>("StormBoss", boss => boss.AtackStorm()),
        ["AttackPulseBoss"] = Calls<LastBossStorm>("StormBoss", boss => boss.AttackPulseStorm()),

        // Boss 6.
        ["roboidle"] = Calls<boss6>("Boss6", boss => boss.IdelState()),
        ["redbuletstorm"] = Calls<boss6>("Boss6", boss => boss.LaserStorm()),
        ["granadesstorm"] = Calls<boss6>("Boss6", boss => boss.GranadeStorm()),

        // The alien.
        ["BossSlienIdle"] = Calls<bossAlien>(
            "BossAlien",
            boss =>
            {
                // Idling has to end the shooting that BossShootAlien begins through StartShooting,
                // and of the alien's three entries this one alone calls the stop methods. It takes
                // two calls, hence a block where the other entries have a single expression. A
                // hook runs on every tick of its state, so both calls are repeated for as long as
                // the alien idles, including when nothing is being shot.
                boss.StopShooting();
                // A separate method from the one above, its name longer by a final "s", and not a
                // repeated line; both calls are needed to run both stops.
                boss.StopShootings();
            }
        ),
        ["BossShootAlien"] = Calls<bossAlien>("BossAlien", boss => boss.StartShooting()),
        ["BossSlienSpin"] = Calls<bossAlien>("BossAlien", boss => boss.AttackSpin()),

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
