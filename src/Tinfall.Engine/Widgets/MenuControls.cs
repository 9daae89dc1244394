namespace Tinfall.Engine;

/// <summary>What a menu can be heard doing.</summary>
public enum MenuSound
{
    Move,
    Submit,
}

/// <summary>What a game hands in to work its menus.</summary>
public sealed record MenuControls(
    InputAction Navigate,
    InputAction Submit,
    InputAction Cancel,
    Action<MenuSound> Play
);
