/*
 * Holds the entered rooms in a set that is loaded from the store at set-up and written back whole,
 * comma-separated, whenever a new one is added; the percentage is worked out from its size.
 */
namespace Tinfall.Game;

/// <summary>Keeps the list of the rooms that have been entered, and says how much of the world that is.</summary>
public sealed class MapProgressTracker : Component
{
    private const string SaveKey = SavedKeys.VisitedRooms;
    private const char Separator = ',';

    private HashSet<string> visitedRooms = [];

    public int totalRoomCount { get; set; } = 120;

    public float percentPerRoom => 100f / totalRoomCount;

    public void UnlockRoom(string roomID)
    {
        if (!visitedRooms.Add(roomID))
            return;
        Store.SetString(SaveKey, string.Join(Separator, visitedRooms));
        Store.Flush();
        Log.Message($"Открыта новая комната: {roomID} | Прогресс: {GetMapOpenedPercent()}%");
    }

    /// <summary>
    /// With 120 rooms in total, 30 visited give 25. A total of 0 is caught before the division, and
    /// more visits than the total stay at 100.
    /// </summary>
    public int GetMapOpenedPercent() =>
        totalRoomCount == 0 ? 0 : Math.Clamp((int)MathF.Round(percentPerRoom * visitedRooms.Count), 0, 100);

    public bool IsRoomVisited(string roomID) => visitedRooms.Contains(roomID);

    public void ResetProgress()
    {
        visitedRooms.Clear();
        Store.Delete(SaveKey);
        Store.Flush();
    }

    protected override void OnSetUp() =>
        visitedRooms = [.. Store.GetString(SaveKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];
}
