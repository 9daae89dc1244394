namespace Tinfall.Game;

/// <summary>A trigger area that loads another scene and leaves its name for an entrance there.</summary>
public sealed class SceneExit(SceneExit.Kind kind) : Component
{
    /// <param name="Key">Where it stores its name.</param>
    /// <param name="Ordinary">Whether it answers only to the hero, and carries the hearts along.</param>
    public sealed record Kind(string Key, bool Ordinary);

    public static readonly Family<Kind> Members = new()
    {
        ["swichLevel_2"] = new(SavedKeys.LastExit, Ordinary: true),
        ["swichlevel3"] = new(SavedKeys.LastExit2, Ordinary: false),
    };

    public required SceneSource sceneToLoad { get; init; }
    public required string exitName { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        // A hero who is knocked through a door by the last hit dies on this side of it.
        if (kind.Ordinary && (!other.HasTag(Tags.Player) || Health.health <= 0))
            return;
        Store.SetString(kind.Key, exitName);
        if (kind.Ordinary)
            CarriedState.StoreHearts();
        Run.LoadScene(sceneToLoad.Name);
    }
}
