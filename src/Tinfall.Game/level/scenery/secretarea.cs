namespace Tinfall.Game;

/// <summary>A false wall that fades away when the hero steps into it: some sprites, or its terrain's veiled cells.</summary>
public sealed class secretarea : Component
{
    private bool playerEntered;

    public Figure[] wallElements { get; init; } = [];

    public float alphaValue { get; set; } = 1;
    public float disappearRate { get; init; } = 1;

    /// <summary>Whether the wall comes back once the hero has left.</summary>
    public bool toggleWall { get; init; }

    protected override void OnTriggerBegin(Collider other) => playerEntered |= other.HasTag(Tags.Player);

    protected override void OnTriggerEnd(Collider other)
    {
        if (toggleWall && other.HasTag(Tags.Player))
            playerEntered = false;
    }

    protected override void OnFrame()
    {
        var step = Clock.Delta * disappearRate;
        alphaValue = Math.Clamp(alphaValue + (playerEntered ? -step : step), 0, 1);
        Entity.FindAbove<Landscape>()?.Veil = alphaValue;
        foreach (var element in wallElements)
            element.Color = element.Color with { A = alphaValue };
    }
}
