namespace Tinfall.Game;

/// <summary>A light that arcs from a switch to what it opens, so that the eye finds it.</summary>
public sealed class SwitchSpark : Component
{
    /// <summary>The clips of platforms and doors wait this long before they move.</summary>
    private const float FlightSeconds = 0.45f;
    private const float ArcHeight = 1.5f;

    private Vector2 start;
    private Vector2 end;
    private float progress;

    public required Particles trail { get; init; }

    /// <summary>Sends one between the middles of the two components' colliders.</summary>
    public static void Send(Template template, Component from, Component to)
    {
        var spark = from.Scene.Spawn(template, Middle(from)).Get<SwitchSpark>();
        (spark.start, spark.end) = (Middle(from), Middle(to));
    }

    protected override void OnFrame()
    {
        progress = Math.Min(1, progress + Clock.Delta / FlightSeconds);
        Position =
            Vector2.Lerp(start, end, progress) + new Vector2(0, ArcHeight * MathF.Sin(MathF.PI * progress));
        if (progress < 1)
            return;
        trail.Stop();
        Enabled = false;
    }

    private static Vector2 Middle(Component part) =>
        Vector2.Transform(part.Entity.Get<Collider>().Offset, part.Entity.ToWorld);
}
