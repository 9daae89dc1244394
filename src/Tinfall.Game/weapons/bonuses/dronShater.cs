namespace Tinfall.Game;

/// <summary>Makes the drone trail behind the hero's shoulder, and swing to the other side after a turn.</summary>
public sealed class dronShater : Component
{
    private Vector2 currentOffset;
    private bool hasArrived;

    /// <summary>Where it is in the world. It hangs below the hero to come and go with it, but is not carried.</summary>
    private Vector2 place;

    public required Entity player { get; init; }
    public Vector2 offsetRight { get; init; } = new(-2, 1);
    public Vector2 offsetLeft { get; init; } = new(2, 1);
    public float followSpeed { get; init; } = 2;
    public float offsetChangeSpeed { get; init; } = 2;

    private bool facingRight => !player.Orientation.Mirrored;
    private Vector2 WantedOffset => facingRight ? offsetRight : offsetLeft;

    // Wherever the hero is by the first frame: an entrance may still move it after the drone is switched on.
    protected override void OnSwitchedOn() => hasArrived = false;

    protected override void OnLateFrame()
    {
        if (!hasArrived)
            (hasArrived, currentOffset, place) = (true, WantedOffset, player.Position + WantedOffset);
        currentOffset = Approach(currentOffset, WantedOffset, offsetChangeSpeed);
        place = Approach(place, player.Position + currentOffset, followSpeed);
        (Position, Entity.Orientation) = (place, new Orientation(0, !facingRight));
    }

    private Vector2 Approach(Vector2 from, Vector2 to, float rate) =>
        Vector2.Lerp(from, to, Math.Min(rate * Clock.Delta, 1));
}
