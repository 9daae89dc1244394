namespace Tinfall.Game;

/// <summary>Puts the hero on itself when the scene was entered through the exit of its name.</summary>
public sealed class Entrance(Entrance.Kind kind) : Component
{
    public sealed record Kind(string Key, bool Flips = false);

    public static readonly Family<Kind> Members = new()
    {
        ["enteranceLevel"] = new(SavedKeys.LastExit),
        ["enteranceLevel2"] = new(SavedKeys.LastExit2),
        ["enteranceLevel3"] = new(SavedKeys.LastExit3, Flips: true),
    };

    public required string lastExitName { get; init; }

    public override int Order => RunningOrder.Entrances;

    protected override void OnSetUp()
    {
        if (Store.GetString(kind.Key) != lastExitName || Scene.Find<Controler>() is not { } pl)
            return;
        if (Scene.Find<savemanagers>() is { HasLoadedSave: true })
            return;
        pl.Position = Position;
        // An entrance that is mirrored, as those in a room's right side are, has the hero face the same way.
        if (kind.Flips || Entity.Mirrored)
            pl.Flip();
    }
}
