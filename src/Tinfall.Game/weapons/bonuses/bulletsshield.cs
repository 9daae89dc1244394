namespace Tinfall.Game;

/// <summary>Carries its children, the orbiting shots, anticlockwise round the hero.</summary>
public sealed class bulletsshield : Component
{
    public required Entity player { get; init; }
    public float distance { get; init; } = 2;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; init; } = 50;

    /// <summary>Degrees between neighbours.</summary>
    public float offsetAngle { get; init; } = 10;

    private IReadOnlyList<Entity> objectsToRotate => Entity.Children;

    protected override void OnSwitchedOn() => Arrange();

    // They hang below the hero, so a turn mirrors them: put that right before they are drawn or touch anything.
    protected override void OnStep() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private void Arrange()
    {
        var phase = (float)(Clock.Time * rotationSpeed % 360);
        for (var i = 0; i < objectsToRotate.Count; i++)
        {
            var angle = phase + offsetAngle * i;
            objectsToRotate[i].Position = player.Position + Vectors.AtAngle(angle) * distance;
            objectsToRotate[i].Orientation = new Orientation(angle + 90);
        }
    }
}
