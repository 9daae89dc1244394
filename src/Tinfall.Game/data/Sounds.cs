/*
 * Gives code one fixed spelling for each sound effect, so that callers pass a constant to
 * SoundManagers.PlaySound instead of a loose string. The strings follow no common pattern of case
 * or wording, and many differ from their constant's name, so the string is what must stay matched
 * to the sound, while the constant can be renamed along with its callers. All reads the constants
 * back by reflection, so a new one joins the list without being entered twice.
 */
namespace Tinfall.Game;

/// <summary>The names of the effects that <see cref="SoundManagers.PlaySound"/> knows.</summary>
public static class Sounds
{
    // The hero.
    public const string Jump = "Jump";
    public const string AirJump = "fjump";
    public const string WallJump = "jumpwall";
    public const string DropThrough = "jumpfail";
    public const string Dash = "dash";
    /// <summary>
    /// EnemyHurt plays this when it takes hearts from an unshielded hero. A shielded hero gets
    /// ShotStopped instead, because that branch returns first.
    /// </summary>
    public const string HeroHurt = "hit";
    public const string Bounce = "jumpbt";
    public const string Grass = "grass";
    public const string Splash = "waterin";
    public const string Teleport = "teleport";

    // Its guns and their hits.
    public const string Shot = "fire";
    public const string FireShot = "firegun";
    public const string FreezeShot = "shootfreez";
    public const string FreezeBlast = "freezshoot";
    public const string DroneShot = "shootdron";
    public const string SelectGun = "selectGun";
    /// <summary>
    /// Not for shots alone: EnemyHurt.HandleMiscCollision plays it too, as a touch breaks the
    /// hero's shield.
    /// </summary>
    public const string ShotStopped = "misc";
    public const string Sizzle = "firewall";
    public const string EnemyHit = "hitenemy";
    public const string RobotHit = "hitrobo";
    public const string BabyHit = "hitbaby";
    public const string BoneHit = "bonehit";
    public const string BossHit = "hitBoss";
    public const string EnemyDeath = "chainmailt";
    public const string Frozen = "bloodefx";

    // Pickups and menus.
    public const string CrystalPick = "pickcrystal";
    public const string HeartPick = "pickhp";
    public const string EnergyPick = "energypick";
    public const string BarPick = "pickbar";
    public const string ItemPick = "pickJump";
    public const string ShieldPick = "pickshield";
    public const string DronePick = "pickdron";
    public const string Locked = "closeBox";
    public const string Menu = "menu";
    public const string Press = "press";
    public const string Saved = "pause";
    public const string Error = "error";

    // Enemies and hazards.
    public const string EnemyShotStopped = "miscBoss";
    public const string SlimeShot = "slimeshoot";
    public const string SlimeSplat = "slimesfx";
    public const string BabyShot = "babyshoot";
    /// <summary>
    /// AimedShot plays it in OnCreated, so it is heard as the shot appears, even if the shot still
    /// waits for SetDirection before it moves.
    /// </summary>
    public const string DreadShot = "dreadshoot";
    public const string SwarpShot = "swarpshoot";
    public const string DroidShot = "droidshoot";
    /// <summary>
    /// StopAndShootPatrol plays it for RoboxPatrol in Fire, after the wind-up of timeshoot seconds,
    /// just before the shot is spawned.
    /// </summary>
    public const string Laser = "laser";
    public const string LightBall = "lightball";
    public const string Cannon = "cannon";
    public const string Rifle = "gunsh";
    public const string BoneShot = "boneshoot";
    public const string RockShot = "rockshoot";
    public const string RockBreak = "rockmisc";
    public const string Dart = "shootWodo";
    public const string SpikeBall = "pikeball";
    /// <summary>
    /// The hamerheadpotrol kind has Shoots set to false, so this sounds at the start of the wind-up
    /// rather than at its end, and no shot follows.
    /// </summary>
    public const string Hammer = "hammer";
    public const string BombBurst = "boomball";
    public const string Zombie = "zombie";
    public const string Spawn = "spawn";
    public const string RobotRespawn = "roborespawn";
    public const string FlameEnd = "flameend";
    public const string Dynamite = "dynamite";
    public const string Electric = "electric";
    public const string Slam = "slamss";
    public const string Saw = "sawsound";

    // Bosses.
    public const string BossShot = "bossshoot";
    public const string BossBlink = "bossblim";
    public const string BossBall = "bossball";
    public const string TreeVoice = "treevoice";
    public const string SpikeWall = "spikewall";
    public const string Ring = "ring";
    public const string Explosion = "explo";
    public const string StarSmash = "starsmash";
    public const string SandShot = "sandshoot";
    public const string BugWings = "movebug";
    public const string AlienSlime = "boss4slime";
    public const string AlienSpin = "boss4spin";
    public const string BigHeadShot = "bigheadshoot";
    public const string Bubble = "buble";
    public const string StormDrop = "dropStorm";
    public const string StormSlide = "stormSlide";

    // The ember warden and the prism idol.
    public const string EmberRoar = "ember-roar";
    public const string EmberHiss = "ember-hiss";
    public const string PrismChime = "prism-chime";

    // The golem and the sputnik.
    public const string GolemStomp = "golemstomp";
    public const string GolemRoll = "golemroll";
    public const string SputnikWarp = "sputnikwarp";
    public const string SputnikAcid = "sputnikacid";

    // The tree's and the slizing's moves.
    public const string TreeSpit = "treespit";
    public const string RootCrack = "rootcrack";
    public const string SlizingHiss = "slizinghiss";

    // The sand bug and the big head.
    public const string SandBugChitter = "sandbugchitter";
    public const string SandBugRoar = "sandbugroar";
    public const string BigHeadGape = "bigheadgape";
    public const string BigHeadThink = "bigheadthink";

    /// <summary>
    /// GetFields returns the public fields, constants included, and GetValue takes null because a
    /// constant belongs to no instance. All is itself a property, so it is not among them. Keep
    /// each public field here a string: another type would make the cast throw, and only once the
    /// result is enumerated, since Select is lazy. Each enumeration reads the fields again, so a
    /// caller that needs the names often should keep a copy.
    /// </summary>
    public static IEnumerable<string> All =>
        typeof(Sounds).GetFields().Select(name => (string)name.GetValue(null)!);
}
