namespace Tinfall.Game;

/// <summary>Moves a part back and forth between where it starts and a marker, for ever.</summary>
public abstract class Shuttle : Component
{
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

    /// <summary>The two places in the world between which the part goes, where it starts first.</summary>
    public IReadOnlyList<Vector2> Ends => [InWorld(posA), InWorld(posB)];

    private Vector2 InWorld(Vector2 local) =>
        child.Parent is { } parent ? Vector2.Transform(local, parent.ToWorld) : local;

    protected override void OnSetUp() =>
        (posA, posB, nexPos3) = (child.LocalPosition, TransformB.LocalPosition, TransformB.LocalPosition);

    protected override void OnFrame()
    {
        child.LocalPosition = child.LocalPosition.Toward(nexPos3, speed * Clock.Delta);
        if (Vector2.Distance(child.LocalPosition, nexPos3) <= TurningDistance)
            ChangeDestination();
    }

    protected virtual void ChangeDestination() => nexPos3 = nexPos3 == posA ? posB : posA;
}
