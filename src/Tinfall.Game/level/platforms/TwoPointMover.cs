namespace Tinfall.Game;

/// <summary>Moves a platform back and forth between where it starts and a marker, for ever.</summary>
public sealed class TwoPointMover : Component
{
    public static readonly string[] Members = ["PlatformMove", "Platformfactoory"];

    /// <summary>It turns back this near to an end.</summary>
    private const float TurningDistance = 0.2f;

    private Vector2 posA;
    private Vector2 posB;
    private Vector2 nexPos3;

    public required float speed { get; init; }

    /// <summary>The part that moves.</summary>
    public required Entity child { get; init; }

    /// <summary>The far end; a sibling of the part that moves.</summary>
    public required Entity TransformB { get; init; }

    public override int Order => RunningOrder.Carriers;

    protected override void OnSetUp() =>
        (posA, posB, nexPos3) = (child.LocalPosition, TransformB.LocalPosition, TransformB.LocalPosition);

    protected override void OnFrame()
    {
        child.LocalPosition = child.LocalPosition.Toward(nexPos3, speed * Clock.Delta);
        if (Vector2.Distance(child.LocalPosition, nexPos3) <= TurningDistance)
            nexPos3 = nexPos3 == posA ? posB : posA;
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.HasTag(Tags.Player))
            other.Entity.Layer = Layers.Rider;
    }
}
