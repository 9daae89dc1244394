/*
 * Lowers the camera while the player looks down and eases it back afterwards. Down pressed with
 * the modifier stamps the start time, and letting go ends the hold. LookDown turns that state into
 * an offset in every frame.
 */
namespace Tinfall.Game;

public sealed partial class Controler
{
    private const float holdThreshold = 1.5f;
    private const float scrollSpeed = 10;
    private const float minOffsetY = -5;

    /// <summary>With the on-screen stick lower than this, the camera goes down without the wait.</summary>
    private const float LookDownLean = -0.8f;

    private float originalOffsetY;
    private double holdStartTime;
    private bool isHoldingButton;
    private bool hasHeldLongEnough;

    public required FollowCamera virtualCamera { get; init; }

    public void StartHolding() => (holdStartTime, isHoldingButton) = (Clock.Time, true);

    public void StopHolding() => isHoldingButton = false;

    private void OnDownPressed()
    {
        if (pcontrols.Main.Modifier.IsPressed)
            StartHolding();
    }

    /// <summary>
    /// Sinks 10 units a second, so from 0 it reaches the limit of -5 in half a second. Once set,
    /// hasHeldLongEnough stays set; until then the offset is left alone. A new hold during the
    /// return pauses the camera until the threshold has passed.
    /// </summary>
    private void LookDown()
    {
        var y = virtualCamera.Offset.Y;
        if (joystick.Value.Y < LookDownLean || isHoldingButton && Clock.Time - holdStartTime >= holdThreshold)
            (y, hasHeldLongEnough) = (Math.Max(minOffsetY, y - scrollSpeed * Clock.Delta), true);
        else if (hasHeldLongEnough && !isHoldingButton)
            y = float.Lerp(y, originalOffsetY, Math.Min(1, scrollSpeed * Clock.Delta));
        virtualCamera.Offset = virtualCamera.Offset with { Y = y };
    }
}
