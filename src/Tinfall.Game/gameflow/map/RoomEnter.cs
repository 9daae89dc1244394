namespace Tinfall.Game;

/// <summary>A trigger area that reports its room to the <see cref="MapProgressTracker"/>.</summary>
public sealed class RoomEnter : Component
{
    private bool triggered;

    public required string roomID { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (triggered || !other.HasTag(Tags.Player) || Scene.Find<MapProgressTracker>() is not { } tracker)
            return;
        tracker.UnlockRoom(roomID);
        triggered = true;
    }
}
