/*
 * Heads for one waypoint at a time and picks the next on arrival, going back to 0 after the last
 * if it loops. Once hasFinished is set, it still moves towards the last waypoint in each frame. It
 * thus follows a waypoint that moves, but sounds no more.
 */
namespace Tinfall.Game;

/// <summary>Moves its entity through a list of waypoints, once or round and round.</summary>
public sealed class pathmove : Component
{
    private const float ArrivalDistance = 0.05f;

    private int currentPointIndex;
    private bool hasFinished;

    public Entity[] points { get; init; } = [];
    public float speed { get; init; } = 2;
    public bool loop { get; init; } = true;
    public SoundSource? audioSRC { get; init; }

    /// <summary>The waypoints, counted from 0, at which it sounds.</summary>
    public int[] soundPoints { get; init; } = [];

    public override int Order => RunningOrder.Carriers;

    protected override void OnFrame()
    {
        if (points.Length == 0)
            return;
        var target = points[currentPointIndex].Position;
        Position = Position.Toward(target, speed * Clock.Delta);
        if (hasFinished || Vector2.Distance(Position, target) >= ArrivalDistance)
            return;

        if (soundPoints.Contains(currentPointIndex))
            audioSRC?.Play();
        // A single waypoint ends the path even with loop on; otherwise it would arrive again, and
        // could sound, in every frame.
        hasFinished = currentPointIndex == points.Length - 1 && (!loop || points.Length == 1);
        if (!hasFinished)
            currentPointIndex = (currentPointIndex + 1) % points.Length;
    }
}
