namespace Tinfall.Game;

/// <summary>Hides the placed blue key once it has been taken.</summary>
public sealed class keyOpen : Component
{
    public required Entity blueKey { get; init; }

    protected override void OnSetUp() => blueKey.Active = !Store.Has(SavedKeys.KeyFound(KeyColours.Blue));
}
