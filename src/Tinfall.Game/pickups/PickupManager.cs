namespace Tinfall.Game;

/// <summary>The ids of the pickups that are taken, but will come back after a death or a load unless saved.</summary>
public sealed class PickupManager
{
    private readonly HashSet<string> ids = [];

    public static PickupManager Instance => Run.Current.Shared<PickupManager>();

    public IReadOnlySet<string> pickedItems => ids;

    public void MarkPicked(string id) => ids.Add(id);

    public bool IsPicked(string id) => ids.Contains(id);

    public void ClearTemporaryPicks() => ids.Clear();
}
