namespace Tinfall.Game;

/// <summary>One of the fifteen rooms that the teleports join.</summary>
/// <param name="Number">Its place in the menu, from 1.</param>
/// <param name="Room">Its scene.</param>
public sealed record Destination(int Number, string Room)
{
    public static readonly IReadOnlyList<Destination> All =
    [
        new(1, "SaveScene"),
        new(2, "Scene3_SaveZone"),
        new(3, "Scene4_SaveZone"),
        new(4, "Scene5_SaveZone"),
        new(5, "Scene6_SaveZone"),
        new(6, "Scene7_SaveZone"),
        new(7, "Scene8_SaveZone"),
        new(8, "Scene8_SaveZone2"),
        new(9, "Scene9_SaveZone"),
        new(10, "Scene9_SaveZone2"),
        new(11, "Scene10_SaveZone"),
        new(12, "Scene10_SaveZone2"),
        new(13, "Scene11_SaveZone"),
        new(14, "Scene11_SaveZone2"),
        new(15, "Scene12_SaveZone"),
    ];

    /// <summary>The saved key that unlocks it. The first is always open and has none.</summary>
    public string? Flag => Number > 1 ? SavedKeys.Teleport(Number) : null;

    /// <summary>The member of <see cref="TeleportUnlock"/> that stores its flag.</summary>
    public string Unlocker => $"teleportzone{Number}";

    public static Destination? Find(string room) => All.FirstOrDefault(place => place.Room == room);

    public bool IsUnlocked(PrefStore store) => Flag is null || store.Has(Flag);
}
