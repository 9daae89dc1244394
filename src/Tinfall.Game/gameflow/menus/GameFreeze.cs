namespace Tinfall.Game;

/// <summary>
/// Stops the game for one menu at a time, and holds the hero for whoever asks. It stops or restarts at most once in a
/// tick, because one press is often heard by several listeners: Esc both pauses and cancels.
/// </summary>
public sealed class GameFreeze : Component
{
    private const float MixSeconds = 1.5f;

    private static readonly MixSnapshot normal = new();
    private static readonly MixSnapshot inpaused = new() { Music = 0.25f };
    private static readonly string[] GameplayActions =
    [
        ActionNames.Jump,
        ActionNames.Fire,
        ActionNames.Dash,
        ActionNames.JumpDown,
        ActionNames.Crouch,
        ActionNames.SelectGunRight,
        ActionNames.SelectGunLeft,
    ];

    private readonly HashSet<object> heroHolders = [];
    private object? menu;
    private bool changedThisTick;

    /// <summary>The hero, if it was on when it was first held. One that a story had switched off stays off.</summary>
    private Controler? switchedOff;

    public bool IsFrozen => menu is not null;

    /// <summary>Whether a press is meant for the world: the hero lives, and no menu is open or has just closed.</summary>
    public bool IsInPlay => !IsFrozen && !changedThisTick && !IsHeroDead;

    private static bool IsHeroDead => Health.health <= 0;

    /// <summary>Stops time, the hero and its guns. False, and the menu must stay shut, unless the game is in play.</summary>
    public bool TryFreeze(object holder, bool duckMusic = true)
    {
        if (!IsInPlay)
            return false;
        (menu, changedThisTick, Clock.Scale) = (holder, true, 0);
        Hold(this);
        if (duckMusic)
            Run.Audio.MoveTo(inpaused, MixSeconds);
        return true;
    }

    /// <summary>Lets the game go on. False, and the menu must stay open, for the press that opened it.</summary>
    public bool TryThaw(object holder)
    {
        if (menu != holder || changedThisTick)
            return false;
        (menu, changedThisTick, Clock.Scale) = (null, true, IsHeroDead ? 0 : 1);
        ReleaseHero(this);
        Run.Audio.MoveTo(normal, MixSeconds);
        return true;
    }

    /// <summary>Stands the hero still for a scripted moment, while time goes on.</summary>
    public void HoldHero(object holder)
    {
        Hold(holder);
        Scene.Find<Controler>()?.StandStill();
    }

    /// <summary>The hero has its controls back once every holder has let go.</summary>
    public void ReleaseHero(object holder)
    {
        if (!heroHolders.Remove(holder) || heroHolders.Count > 0)
            return;
        foreach (var action in GameplayActions)
            Scene.Get<SceneInput>()[action].Release(this);
        foreach (var guns in Scene.All<PlayerInventery>())
            guns.Release(this);
        switchedOff?.Enabled = true;
    }

    protected override void OnLateFrame() => changedThisTick = false;

    // The clock and the mixer outlive the scene, however it is left.
    protected override void OnRemoved()
    {
        Clock.Scale = 1;
        Run.Audio.MoveTo(normal, MixSeconds);
    }

    private void Hold(object holder)
    {
        if (!heroHolders.Add(holder) || heroHolders.Count > 1)
            return;
        foreach (var action in GameplayActions)
            Scene.Get<SceneInput>()[action].HoldOff(this);
        foreach (var guns in Scene.All<PlayerInventery>())
            guns.HoldOff(this);
        switchedOff = Scene.Find<Controler>() is { Enabled: true } hero ? hero : null;
        switchedOff?.Enabled = false;
    }
}
