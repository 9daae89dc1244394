namespace Tinfall.Game;

/// <summary>What a prompt can ask the player to do: an action, or two that belong together.</summary>
public enum GlyphAction
{
    Move,
    MoveUp,
    MoveDown,
    MoveLeft,
    MoveRight,
    Jump,
    JumpDown,
    Dash,
    Crouch,
    Fire,
    Interactive,
    OpenTeleport,

    /// <summary>The buttons for the gun to the left and to the right, side by side.</summary>
    SelectGun,
    SelectGunLeft,
    SelectGunRight,
    Modifier,

    /// <summary>The modifier and up, which buy stamina.</summary>
    StaminaChord,

    /// <summary>The modifier and down, which buy a heart.</summary>
    HeartChord,
    Paused,
    Map,

    /// <summary>The buttons for zooming out and in, side by side.</summary>
    Zoom,
    ZoomOut,
    ZoomIn,
    StartGame,
    Submit,
    Cancel,
    Tab,
}
