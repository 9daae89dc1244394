/*
 * Holds the strings by which code refers to the maps, schemes and actions written in ActionText.
 * Nothing here is checked against that text by the compiler, so a renamed action must be changed
 * in both places, matching in letters, case and spaces.
 */
namespace Tinfall.Game;

/// <summary>The names of the maps, schemes and actions of the <see cref="ActionText"/>.</summary>
public static class ActionNames
{
    public const string MainMap = "Main";
    public const string UIMap = "UI";

    /// <summary>
    /// Scheme names are lower case, as they stand under "schemes" and as binding groups in the
    /// text.
    /// </summary>
    public const string XboxScheme = "xbox";
    public const string KeyboardScheme = "keyboard";
    public const string PlayStationScheme = "playstation";

    public const string Jump = "Jump";
    /// <summary>
    /// This name stands in both maps, as do OpenTeleport, Paused, Tab, StartGame and Map, so the
    /// name alone does not tell which map's action is meant.
    /// </summary>
    public const string Interactive = "Interactive";
    public const string OpenTeleport = "OpenTeleport";
    public const string Move = "Move";
    public const string Paused = "Paused";
    public const string Fire = "Fire";
    public const string Crouch = "Crouch";
    public const string Tab = "Tab";
    public const string Dash = "Dash";
    public const string JumpDown = "JumpDown";
    /// <summary>
    /// Written with spaces, unlike its neighbours, because the text's key has them.
    /// </summary>
    public const string SelectGunRight = "Select gun right";
    public const string SelectGunLeft = "Select gun left";
    public const string StartGame = "StartGame";
    public const string AnyKey = "AnyKey";
    public const string Map = "Map";
    public const string ShootUP = "ShootUP";
    public const string MoveDown = "MoveDown";
    public const string ZoomIn = "ZoomIn";
    public const string ZoomOut = "ZoomOut";
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";
    public const string MoveUp = "MoveUp";
    /// <summary>
    /// Has the same keys as MoveDown, but its gamepad bindings stand under no scheme.
    /// </summary>
    public const string MoveDownMap = "MoveDownMap";
    public const string Modifier = "Modifier";

    // Only in the scene input's set.
    public const string PausedClose = "PausedClose";
    public const string MapClose = "MapClose";

    // Only in the map "UI".
    public const string Navigate = "Navigate";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
    public const string Point = "Point";
    public const string Click = "Click";
    public const string ScrollWheel = "ScrollWheel";
    public const string MiddleClick = "MiddleClick";
    public const string RightClick = "RightClick";
    public const string TrackedDevicePosition = "TrackedDevicePosition";
    public const string TrackedDeviceOrientation = "TrackedDeviceOrientation";
}
