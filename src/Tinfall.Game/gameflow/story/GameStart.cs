namespace Tinfall.Game;

/// <summary>The first-play sequence: the hero arrives, gets its controls and is saved. Each step happens once.</summary>
public sealed class GameStart : Component
{
    private const float ArrivalSeconds = 1;
    private const float PortalSeconds = 2;
    private const float NoticeSeconds = 2;
    private const float MixSeconds = 1.5f;
    private const float StartingStamina = 500;

    private static readonly MixSnapshot normal = new();
    private static readonly string[] MenuActions = [ActionNames.Paused, ActionNames.Map];
    private static readonly (Gun Gun, float Range)[] StartingRanges =
    [
        (Gun.Blue, 0.1f),
        (Gun.Green, 0.5f),
        (Gun.Fire, 0.3f),
        (Gun.Red, 0.7f),
        (Gun.Freez, 0.4f),
    ];

    public required Entity portal { get; init; }
    public required Entity pause { get; init; }
    public required Entity begintextObj { get; init; }

    /// <summary>What is seen until the hero is.</summary>
    public required Entity intro { get; init; }

    /// <summary>The notice of <see cref="Save"/>.</summary>
    public required Entity savemenu { get; init; }

    /// <summary>The effect out of which the hero appears.</summary>
    public required Template Landing { get; init; }

    private Controler control => Scene.All<Controler>().First();
    private PlayerInventery shoot => control.Entity.Get<PlayerInventery>();
    private savemanagers playerPosData => Scene.Get<savemanagers>();

    public void Portal() => Store.SetInt(SavedKeys.PortalOver, 1);

    public void Save()
    {
        if (playerPosData.PlayerPosSave())
            StartRoutine(Close());
    }

    protected override void OnSetUp()
    {
        levelMusic.Instance?.StartMusic();
        if (Flag(SavedKeys.PortalOver) != true)
            After(PortalSeconds, Portal);
        if (Flag(SavedKeys.PortalOver) == false)
            portal.Active = true;
        if (Flag(SavedKeys.InventoryGiven) is { } given)
            shoot.Enabled = given;

        if (Flag(SavedKeys.ControlsGiven) != true)
        {
            HoldHero();
            After(ArrivalSeconds, Player);
        }

        // The first save falls before the portal step, so that step cannot be what says that the intro is over.
        var isIntroDue = Flag(SavedKeys.IntroOver) != true;
        intro.Active = isIntroDue;
        pause.Active = Flag(SavedKeys.PauseButtonShown) ?? !isIntroDue;
        if (!isIntroDue)
            return;
        control.UnscheduleEnemySprite();
        After(ArrivalSeconds, Pl);
    }

    private bool? Flag(string key) => Store.Has(key) ? Store.GetInt(key) == 1 : null;

    // The menus wait too: until the first save there is no game to come back to.
    private void HoldHero()
    {
        Scene.Get<GameFreeze>().HoldHero(this);
        foreach (var action in MenuActions)
            Scene.Get<SceneInput>()[action].HoldOff(this);
    }

    private void Player()
    {
        control.Stamina = StartingStamina;
        var guns = Scene.Get<UpdateWeapon>().Live;
        foreach (var (gun, range) in StartingRanges)
            guns[gun, GunStat.Range] = range;
        PlayerPrefsSafe.SetFloat(SavedKeys.GunRange, guns[Gun.Blue, GunStat.Range]);
        PlayerPrefsSafe.SetFloat(SavedKeys.GunInterval, guns[Gun.Blue, GunStat.Interval]);
        PlayerPrefsSafe.SetFloat(SavedKeys.GunDamage, guns[Gun.Blue, GunStat.Damage]);
        Run.Audio.MoveTo(normal, MixSeconds);

        Scene.Get<GameFreeze>().ReleaseHero(this);
        foreach (var action in MenuActions)
            Scene.Get<SceneInput>()[action].Release(this);
        Store.SetInt(SavedKeys.ControlsGiven, 1);
        shoot.Enabled = true;
    }

    private void Pl()
    {
        // The line lies on the screen, so it must not keep this entity's place in the room.
        begintextObj.SetParent(null);
        begintextObj.Position = Vector2.Zero;
        (begintextObj.Active, pause.Active, intro.Active) = (true, true, false);
        Store.SetInt(SavedKeys.OpeningLineShown, 1);
        Store.SetInt(SavedKeys.PauseButtonShown, 1);
        Store.SetInt(SavedKeys.IntroOver, 1);
        Scene.Spawn(Landing, Position);

        // Shown first, so that the save holds it.
        control.UnscheduleEnemySpawner();
        playerPosData.PlayerPosSave();
    }

    private IEnumerator<Wait> Close()
    {
        savemenu.Active = true;
        SoundManagers.PlaySound(Sounds.Saved);
        yield return Wait.Seconds(NoticeSeconds);
        savemenu.Active = false;
    }
}
