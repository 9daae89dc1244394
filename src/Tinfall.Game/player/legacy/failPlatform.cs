/*
 * Collision events record which platform is being touched, and a fresh key press in OnFrame starts
 * a routine that stops playerCollider meeting that platform for a quarter of a second, then lets
 * them meet again.
 */
namespace Tinfall.Game;

/// <summary>The older drop-through: S or the down arrow lets one collider fall through the platform that it touches.</summary>
public sealed class failPlatform : Component
{
    private const float DropSeconds = 0.25f;

    private Collider? currentOneWayPlatform;

    public required Collider playerCollider { get; init; }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.HasTag(Tags.Platform))
            currentOneWayPlatform = other;
    }

    protected override void OnCollisionEnd(Collider other)
    {
        if (other.HasTag(Tags.Platform))
            currentOneWayPlatform = null;
    }

    protected override void OnFrame()
    {
        var keyboard = Run.Input.Keyboard;
        if (
            currentOneWayPlatform is { } platform
            && (keyboard.WentDown(Key.S) || keyboard.WentDown(Key.DownArrow))
        )
            StartRoutine(DropThrough(platform));
    }

    private IEnumerator<Wait> DropThrough(Collider platform)
    {
        // The routine holds the platform in its parameter, as the field may be cleared or changed
        // during the wait, and the same pair must be restored.
        playerCollider.SetMeeting(platform, false);
        yield return Wait.Seconds(DropSeconds);
        playerCollider.SetMeeting(platform, true);
    }
}
