namespace Tinfall.Game;

/// <summary>The names under which the game keeps things in the store. Saved games depend on their spelling.</summary>
public static class SavedKeys
{
    // The hero.
    public const string Stamina = "PlayerStaminaNewMain";
    public const string CollectedKeys = "PlayerKeys";
    public const string Shield = "shieldbonus";
    public const string ShieldShotsStart = "BonusStartTime";
    public const string DroneStart = "DronStartTime";
    public const string HeroShown = "spriteNew";

    /// <summary>Makes running dearer. It is not the difficulty, and the game never writes it.</summary>
    public const string CostlyRunning = "hardNew";

    // The counters; all three are guarded.
    public const string StatPoints = "CurrentPlayerStatsNewMain";
    public const string Crystals = "CurrentPlayerScoreNewMain";
    public const string Energy = "EnergyScoreNewMain";

    // The guns. Each of the six is followed by a gun's ending; see OfGun.
    public const string GunRange = "isDistance";
    public const string GunInterval = "isSpeed";
    public const string GunDamage = "isDamage";
    public const string RangeSteps = "distanceSprite";
    public const string IntervalSteps = "speedSprite";
    public const string DamageSteps = "damageSprite";

    /// <summary>The guarded copy of the stat points that the upgrades keep. Nothing reads it.</summary>
    public const string UpgradePoints = "CurrentPlayerStats";

    // The guns that have been found, and the one in hand.
    public const string CurrentWeapon = "CurrentWeaponIndex";
    public const string CanShoot = "shoot";
    public const string BlueGun = "pickgun";
    public const string FireGun = "Picked_Fire";
    public const string GreenGun = "Picked_green_gun";
    public const string RedGun = "Picked_red_gun";
    public const string FreezeGun = "Picked_freez_gun";

    // Written with the gun's own key, for what is shown only once it has been found.
    public const string GreenGunShown = "Picked_green";
    public const string RedGunShown = "Picked_red";
    public const string FreezeGunShown = "Picked_freez";

    // Written by gun pickups and read by nothing.
    public const string SpareBlueGun = "Picked_Def";
    public const string BlueGunPlaceholder = "Picked_def";
    public const string Boss = "boss";

    // The ability items. Only the first is read, by the box that holds it; the air jump's item writes Boss.
    public const string DashBox = "boxdash";
    public const string Dashes = "ddash";
    public const string AxeItem = "boxaxi";
    public const string WingsItem = "clashwings";

    // Travel. The health is guarded.
    public const string CarriedHealth = "PlayerCurrentHealthNewMain";
    public const string HeartContainers = "PlayernumOfHearthNewMain";
    public const string LastExit = "LastExitNameMain";
    public const string LastExit2 = "LastExitName2";
    public const string LastExit3 = "LastExitName3";
    public const string SceneryFlipped = "flip1";

    // The saved game. Its health, crystals and energy are guarded.
    public const string SaveExists = "SavedNew2";
    public const string LoadPending = "TimeToLoadNew2";
    public const string SavedScene = "SavedSceneMain";
    public const string SavedHealth = "PlayerCurrentHealthNewLoadMain";
    public const string SavedCrystals = "CurrentPlayerScoreNewLoadMain";
    public const string SavedEnergy = "EnergyScoreNewLoadMain";
    public const string SavedStamina = "PlayerStaminaNewLoadMain";
    public const string SavedX = "p_xnewMain";
    public const string SavedY = "p_ynewMain";

    // The older savers, which the saved game has nothing to do with.
    public const string OldSaveExists = "SavedNew";
    public const string OldPositionSaved = "Saved";
    public const string OldLoadPending = "TimeToLoad";
    public const string OldX = "p_x";
    public const string OldY = "p_y";
    public const string OldDirectionX = "PlayerDirectionX";
    public const string OldDirectionY = "PlayerDirectionY";
    public const string OldDirectionZ = "PlayerDirectionZ";

    // The map. The two markers outlast New Game.
    public const string VisitedRooms = "VisitedRooms";
    public const string Zone6Seen = "zona6";
    public const string Zone12Seen = "zone_12";

    // The steps of the first-play sequence.
    public const string ControlsGiven = "controlnew";
    public const string OpeningLineShown = "begintext";
    public const string PauseButtonShown = "pausenew";
    public const string IntroOver = "intronew";
    public const string PortalOver = "portalnew";

    /// <summary>Switches the inventory in the first room. The game never writes it.</summary>
    public const string InventoryGiven = "shootnew";

    // The tutorial prompts that have been read.
    public const string CrouchPromptSeen = "crouch_help_new";
    public const string DashPromptSeen = "help_dash";
    public const string DropPromptSeen = "down_help_new";
    public const string JumpPromptSeen = "jump_help";
    public const string AirJumpPromptSeen = "jump_help_db";

    // Written as a hint pop-up closes, and read by nothing. The first is also followed by 2 to 6.
    public const string EnergyHint = "takeenergy";
    public const string DashHint = "addBlueKey";
    public const string AirJumpHint = "DoubleJump";
    public const string RelicHint = "takeaxi";
    public const string ClashHint = "takeclash";

    // Difficulty.
    public const string Hard = "hardNewMain";

    // Written with the difficulty and read by nothing.
    public const string HardHealing = "hardhealNewMain";
    public const string Normal = "normalNewMain";
    public const string NormalHealing = "normalhealNewMain";

    /// <summary>Exists once the boss rush has been earned.</summary>
    public const string BossRush = "bossrush";

    /// <summary>
    /// The older bosses' difficulty, which makes their reward the smaller heal. Nothing writes it, nor the boss
    /// rush's, which is <see cref="CostlyRunning"/>.
    /// </summary>
    public const string HardOldBosses = "hard";

    // The bosses' defeats: each exists, with the value 1, once that boss has fallen in the story.
    public const string TreeBeaten = "bosstree";
    public const string SlizingBeaten = "slizing";
    public const string SandBugBeaten = "sandbug";
    public const string AlienBeaten = "alien";
    public const string BigHeadBeaten = "bighead";
    public const string StormBeaten = "storm";

    /// <summary>Written as the sputnik falls in the boss rush, and read by nothing.</summary>
    public const string BossFive = "bossfive";

    /// <summary>Exists once Tomas has come along.</summary>
    public const string Tomas = "tomas";

    // Settings. Of each pair, only the key of the present state exists.
    public const string Language = "language";
    public const string Quality = "QualitySetingsPref";
    public const string Resolution = "ResolutionPref";
    public const string FullScreen = "FullscreanPref";
    public const string TouchControlsHidden = "hpanel";
    public const string TouchControlsShown = "vpanel";
    public const string AirHidden = "hidepanel";
    public const string AirShown = "visionpanel";

    // The saved switches: 1 once shot.
    public const string FirstSwitch = "firstButton";
    public const string SecondSwitch = "secondButton";
    public const string ThirdSwitch = "threedButton";
    public const string FourthSwitch = "fourButton";
    public const string FifthSwitch = "fiveButton";
    public const string SixthSwitch = "sixButton";

    // Sound.
    public const string MusicVolume = "musicValume";
    public const string EffectsVolume = "sfxValumeValume";
    public const string SecretSoundFound = "secretsound";

    /// <summary>The key that exists once a destination of the teleports has been visited.</summary>
    public static string Teleport(int destination) => $"teleport{destination}Main";

    /// <summary>The flag that exists once the key of a colour has been found.</summary>
    public static string KeyFound(string colour) => $"{colour}keysMain";

    /// <summary>Written by the pop-up of a colour's key, and read by nothing.</summary>
    public static string KeyHint(string colour) => $"add{colour}KeyMain";

    /// <summary>The key that is 1 once an area's map has been found. It outlasts New Game.</summary>
    public static string MapOf(string area) => $"{area}map";

    /// <summary>A key of the guns as one of them has it: the blue gun's has no ending.</summary>
    public static string OfGun(string key, Gun gun) => gun == Gun.Blue ? key : $"{key}{gun}";

    /// <summary>Only ever deleted.</summary>
    public const string SecondScene = "scene2";

    /// <summary>The key that exists once a gun has been found.</summary>
    public static string Found(Gun gun) =>
        gun switch
        {
            Gun.Blue => BlueGun,
            Gun.Fire => FireGun,
            Gun.Green => GreenGun,
            Gun.Red => RedGun,
            _ => FreezeGun,
        };
}
