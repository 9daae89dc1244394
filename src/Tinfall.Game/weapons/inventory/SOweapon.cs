namespace Tinfall.Game;

/// <summary>One gun's entry in <c>weapons.yaml</c>, which content names by its key there.</summary>
public sealed record SOweapon(Gun Gun, Template bulletPrefab, Sprite Icon, int StartingMagSize)
    : IContentValue<SOweapon>
{
    /// <summary>Lasts for the run and is not saved. It limits nothing: every gun has endless shots.</summary>
    public int magSize
    {
        get => Magazines.GetValueOrDefault(Gun, StartingMagSize);
        set => Magazines[Gun] = value;
    }

    private static Dictionary<Gun, int> Magazines => Run.Current.Shared<MagazineSizes>();

    public static SOweapon Read(Node node, ContentLibrary content)
    {
        var entries = content
            .ReadFile("weapons.yaml")
            .Entries.ToDictionary(row => row.Key.Value, row => row.Value);
        var entry = node.Among("weapon", entries).Map.Only("gun", "bulletPrefab", "icon", "magSize");
        return new SOweapon(
            entry["gun"].Choice<Gun>(),
            content.Templates[entry["bulletPrefab"]],
            entry["icon"].Among("sprite", content.Sprites),
            entry["magSize"].Int
        );
    }

    private sealed class MagazineSizes : Dictionary<Gun, int>;
}
