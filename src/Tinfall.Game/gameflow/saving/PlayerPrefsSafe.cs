using System.Security.Cryptography;
using System.Text;

namespace Tinfall.Game;

/// <summary>Numbers stored scrambled and with a check, so that one edited by hand reads back as the default.</summary>
public static class PlayerPrefsSafe
{
    // Saved games depend on all four.
    private const int salt = 0x5A17F411;
    private const string CheckPrefix = "#";
    private const int MixShift = 15;
    private const int MixMultiplier = 0x2C1B3C6D;

    private static PrefStore Store => Run.Current.Store;

    public static void SetInt(string key, int value)
    {
        var names = NamesOf(key);
        Store.SetInt(names.Value, value ^ salt);
        Store.SetInt(names.Check, IntHash(value));
    }

    public static int GetInt(string key, int defaultValue = 0) => Read(key) ?? defaultValue;

    public static void SetFloat(string key, float value) =>
        SetInt(key, BitConverter.SingleToInt32Bits(value));

    public static float GetFloat(string key, float defaultValue = 0) =>
        Read(key) is { } bits ? BitConverter.Int32BitsToSingle(bits) : defaultValue;

    public static bool HasKey(string key) => Read(key) is not null;

    public static void DeleteKey(string key)
    {
        var names = NamesOf(key);
        Store.Delete(names.Value);
        Store.Delete(names.Check);
    }

    /// <summary>The name in the store for a key: its SHA-256 digest in upper-case hexadecimal.</summary>
    public static string StringHash(string text) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The check number that is stored beside a value.</summary>
    public static int IntHash(int x) => Fold(Fold(Fold(x) * MixMultiplier) * MixMultiplier);

    private static int Fold(int x) => x ^ (x >> MixShift);

    private static int? Read(string key)
    {
        var names = NamesOf(key);
        if (!Store.Has(names.Value))
            return null;
        var value = Store.GetInt(names.Value) ^ salt;
        return Store.GetInt(names.Check) == IntHash(value) ? value : null;
    }

    private static (string Value, string Check) NamesOf(string key)
    {
        var known = Run.Current.Shared<KnownNames>();
        if (!known.TryGetValue(key, out var names))
            known[key] = names = (StringHash(key), StringHash(CheckPrefix + key));
        return names;
    }

    /// <summary>The counters are stored every tick, so each key's digests are worked out only once.</summary>
    private sealed class KnownNames : Dictionary<string, (string Value, string Check)>;
}
