using static Tinfall.Game.SavedKeys;

namespace Tinfall.Game;

/// <summary>The saved keys that New Game deletes. It keeps the rest: settings, maps, reward boxes, most items.</summary>
public static class NewGameKeys
{
    /// <summary>What the first-play sequence has set to 1 by the time it is over.</summary>
    public static readonly string[] Opening =
    [
        PauseButtonShown,
        IntroOver,
        PortalOver,
        ControlsGiven,
        OpeningLineShown,
        HeroShown,
    ];

    // csharpier-ignore
    public static readonly string[] Deleted =
    [
        // The save, the hero and its guns.
        SaveExists, LoadPending, SavedX, SavedY, LastExit,
        SavedKeys.Stamina, CollectedKeys, Shield, ShieldShotsStart, DroneStart,
        CanShoot, CurrentWeapon, BlueGun, FireGun, SavedKeys.GreenGun, RedGun, FreezeGun,
        GreenGunShown, RedGunShown, FreezeGunShown,

        // Story, hints and sound.
        .. Opening, Tomas,
        JumpPromptSeen, AirJumpPromptSeen, CrouchPromptSeen, DashPromptSeen, DropPromptSeen,
        .. new KeySeries(EnergyHint, 1, 6).Keys,
        SecretSoundFound,

        // The map.
        .. RoomFlags.Writers.Keys, .. Destination.All.Select(place => place.Flag).OfType<string>(), VisitedRooms, SceneryFlipped,

        // Bosses.
        TreeBeaten, SlizingBeaten, SandBugBeaten, AlienBeaten, BigHeadBeaten, StormBeaten, BossFive, BossRush,

        // Pickups.
        .. PickupKeys.DeletedByNewGame, DashBox,

        // Keys, chests, gates and switches.
        .. KeyColours.All.Select(KeyFound), .. KeyColours.All.Select(KeyHint),
        .. KeyChest.Members.Values.Select(chest => chest.Key),
        FirstSwitch, SecondSwitch, ThirdSwitch, FourthSwitch, FifthSwitch, SixthSwitch,

        // Nothing else uses these.
        "musicnew", "portalvisiblenew", "gun", "WeaponList", "dead", "GameStart", "npc",
        "rebinds", "bossthr", "bossfour", "bosssix", "hpnew5",
    ];
}
