namespace Tinfall.Game;

/// <summary>The 122 saved keys that say which rooms have been seen.</summary>
public static class RoomFlags
{
    /// <summary>For each key, the member of <see cref="RoomVisitTrigger"/> that a room carries to write it.</summary>
    public static readonly IReadOnlyDictionary<string, string> Writers = new Dictionary<string, string>([
        .. Numbered("savescene", 1, 2),
        .. Numbered("SaveZone", 4, 4),
        .. Numbered("savezone", 5, 11),
        .. Numbered("Savezone", 12, 23),
        .. Numbered("savezone", 26, 29),
        .. Numbered("Savezone", 30, 49),
        .. Numbered("savezone_", 50, 119),
    ])
    {
        ["scene15_2Main"] = "Savezone15_2",
        ["scene16_2Main"] = "Savezone16_2",
        ["scene25Main"] = "SaveZone25_0",
        ["savezoneMain"] = "saveSaveZone",
        ["scene4SaveMain"] = "SaveZone24",
        ["scene4BossMain"] = "SaveZone25",
    };

    /// <summary>For each key, the member of <see cref="MapCell"/> that reads it.</summary>
    public static readonly IReadOnlyDictionary<string, string> Cells = new Dictionary<string, string>([
        .. Numbered("zone_", 1, 2),
        .. Numbered("zone_", 4, 23),
        .. Numbered("zone_", 26, 119),
    ])
    {
        ["scene60Main"] = "Zone_60",
        ["scene15_2Main"] = "zone_15_2",
        ["scene16_2Main"] = "zone_16_2",
        ["scene25Main"] = "zone_25_0",
        ["savezoneMain"] = "zone_3",
        ["scene4SaveMain"] = "zone_24",
        ["scene4BossMain"] = "zone_25",
    };

    public static string Of(int room) => $"scene{room}Main";

    private static IEnumerable<KeyValuePair<string, string>> Numbered(string stem, int first, int last) =>
        Enumerable
            .Range(first, last - first + 1)
            .Select(room => KeyValuePair.Create(Of(room), $"{stem}{room}"));
}
