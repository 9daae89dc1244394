/*
 * Maps what a prompt asks for to one device's sprite, through two indexers over the same slots.
 * IconElement asks by ButtonType, the physical kind of button, and ButtonGlyph asks by
 * GlyphAction, what the player should do. Both give null for an empty slot, and the caller puts
 * that null in the image. LayoutPage compares sets with ==, which is by reference here, so two
 * sets with equal pictures still count as different.
 */
using static Tinfall.Game.IconElement;

namespace Tinfall.Game;

/// <summary>One device's pictures of its buttons. Any slot may be empty.</summary>
public sealed class ControlIconsSet
{
    public Sprite? buttonA { get; init; }
    public Sprite? buttonB { get; init; }
    public Sprite? buttonX { get; init; }
    public Sprite? buttonY { get; init; }
    public Sprite? dpadUp { get; init; }
    public Sprite? dpadDown { get; init; }
    public Sprite? Shoot { get; init; }
    public Sprite? Pause { get; init; }
    public Sprite? Weapon { get; init; }
    public Sprite? dpadLeft { get; init; }
    public Sprite? dpadRight { get; init; }
    public Sprite? navigation { get; init; }
    public Sprite? startButton { get; init; }
    public Sprite? selectButton { get; init; }
    public Sprite? staminaUP { get; init; }
    public Sprite? hpUP { get; init; }

    /// <summary>The pictures of the actions that have no slot.</summary>
    public Dictionary<GlyphAction, Sprite> Others { get; init; } = [];

    /// <summary>
    /// A new ButtonType needs an arm here, or its elements get null and show no picture.
    /// </summary>
    public Sprite? this[ButtonType kind] =>
        kind switch
        {
            ButtonType.A => buttonA,
            ButtonType.B => buttonB,
            ButtonType.X => buttonX,
            ButtonType.Y => buttonY,
            ButtonType.DpadUp => dpadUp,
            ButtonType.DpadDown => dpadDown,
            ButtonType.Shoot => Shoot,
            ButtonType.Pause => Pause,
            ButtonType.Weapon => Weapon,
            ButtonType.DpadLeft => dpadLeft,
            ButtonType.Navigation => navigation,
            ButtonType.DpadRight => dpadRight,
            ButtonType.Start => startButton,
            ButtonType.Select => selectButton,
            ButtonType.staminaUP => staminaUP,
            ButtonType.hpUP => hpUP,
            _ => null,
        };

    /// <summary>
    /// Only actions without an arm of their own reach Others, such as Crouch, Zoom or Submit. An
    /// entry there for Jump would not be read, even with buttonA empty, because Jump is answered by
    /// its slot first. Interactive and OpenTeleport share buttonB, so they look the same in a
    /// prompt.
    /// </summary>
    public Sprite? this[GlyphAction action] =>
        action switch
        {
            GlyphAction.Move => navigation,
            GlyphAction.MoveUp => dpadUp,
            GlyphAction.MoveDown => dpadDown,
            GlyphAction.MoveLeft => dpadLeft,
            GlyphAction.MoveRight => dpadRight,
            GlyphAction.Jump => buttonA,
            GlyphAction.Dash => buttonY,
            GlyphAction.Fire => Shoot,
            GlyphAction.Interactive or GlyphAction.OpenTeleport => buttonB,
            GlyphAction.SelectGun => Weapon,
            GlyphAction.StaminaChord => staminaUP,
            GlyphAction.HeartChord => hpUP,
            GlyphAction.Paused => Pause,
            GlyphAction.Map => selectButton,
            GlyphAction.StartGame => startButton,
            _ => Others.GetValueOrDefault(action),
        };
}
