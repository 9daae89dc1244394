namespace Tinfall.Game;

/// <summary>Crawls round a loop of waypoints, and at each one turns by that waypoint's own angle.</summary>
public sealed class WaypointCrawler : Component
{
    public static readonly string[] Members = ["GlizlyMove", "SlimeMove"];

    private const float NearEnough = 0.1f;

    public float moveSpeed { get; init; }

    /// <summary>They must not lie below the crawler, or they would move with it.</summary>
    public Entity[] wayPoints { get; init; } = [];
    public int nextWaypoint { get; set; } = 1;

    /// <summary>How far the waypoint was as this frame began.</summary>
    public float distToPoint { get; private set; }

    /// <summary>Goes on to the waypoint after the one it approaches, and round.</summary>
    public void ChooseNextWaypoint() => nextWaypoint = (nextWaypoint + 1) % wayPoints.Length;

    protected override void OnFrame() => Move();

    private void Move()
    {
        if (wayPoints.Length < 2)
            return;
        var waypoint = wayPoints[nextWaypoint];
        distToPoint = Vector2.Distance(Position, waypoint.Position);
        Position = Position.Toward(waypoint.Position, moveSpeed * Clock.Delta);
        if (distToPoint < NearEnough)
            TakeTurn(waypoint);
    }

    private void TakeTurn(Entity waypoint)
    {
        Entity.LocalAngle = (Entity.LocalAngle + waypoint.LocalAngle) % 360;
        ChooseNextWaypoint();
    }
}
