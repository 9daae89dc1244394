namespace Tinfall.Dev;

/// <summary>
/// What the hero can hold that opens a way: a gun, a key, or a saved flag (a switch that is on, a boss beaten).
/// Each is a short text, so that needs and gains of different rooms compare as they are.
/// </summary>
public static class Gains
{
    public static string Gun(Gun gun) => $"gun:{gun}";

    public static string Key(string colour) => $"key:{colour}";

    public static string Flag(string savedKey) => $"flag:{savedKey}";

    /// <summary>The gain in words, as a finding names it.</summary>
    public static string Describe(string gain) =>
        gain.Split(':', 2) switch
        {
            ["gun", var gun] => $"the {gun.ToLowerInvariant()} gun",
            ["key", var colour] => $"the {colour} key",
            ["flag", var key] => SwitchOf(key) is { } member ? $"the switch {member}"
            : BossOf(key) is { } boss ? $"the defeat of {boss}"
            : $"the flag {key}",
            _ => gain,
        };

    /// <summary>The guns whose shot, as its template stands, passes the test.</summary>
    public static IReadOnlyList<string> Guns(ContentLibrary content, Func<EntityOutline, bool> test) =>
        Guns(content, (shot, _) => test(shot));

    public static IReadOnlyList<string> Guns(
        ContentLibrary content,
        Func<EntityOutline, ShotKind, bool> test
    ) =>
        [
            .. content
                .Derived(static content => new GunShots(content))
                .Where(gun => test(gun.Shot, (ShotKind)gun.Gun))
                .Select(gun => Gun(gun.Gun)),
        ];

    private static string? SwitchOf(string key) =>
        SavedSwitch.Members.FirstOrDefault(row => row.Value.Key == key).Key;

    private static string? BossOf(string key) =>
        BossHealth.Members.FirstOrDefault(row => row.Value.Flags.Contains(key)).Key;

    /// <summary>Each gun of <c>weapons.yaml</c> with the outline of its shot.</summary>
    private sealed class GunShots : List<(Gun Gun, EntityOutline Shot)>
    {
        public GunShots(ContentLibrary content)
        {
            foreach (var (name, _) in content.ReadFile("weapons.yaml").Entries)
            {
                var weapon = SOweapon.Read(name, content);
                Add((weapon.Gun, weapon.bulletPrefab.Outline().First()));
            }
        }
    }
}
