/*
 * Turns a whole save, as bytes, into a harmed one by one of a fixed table of ways. Most ways go
 * through Edit, which parses the save, lets a method change the tree in place and writes it back,
 * so the result is still sound JSON and only its contents are wrong. The rest work on raw bytes or
 * text, where the JSON itself may break. The only randomness is the Random passed in, so the same
 * seed and save give the same harm, and adding or reordering draws changes what a seed yields.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tinfall.Dev;

/// <summary>The ways in which a store's file comes to harm on a stranger's machine, each made from a whole save.</summary>
public sealed record Damage(string Name, Func<byte[], Random, byte[]> Make)
{
    /// <summary>Every kind of harm; the ordeal takes them in turn.</summary>
    public static readonly Damage[] Members =
    [
        new("cut short", (whole, chance) => whole[..chance.Next(whole.Length)]),
        new("bytes flipped", Flip),
        new("empty", (_, _) => []),
        new("binary noise", (_, chance) => Noise(chance, chance.Next(1, 4096))),
        new("wrong types", (whole, chance) => Edit(whole, chance, MoveToOtherMap)),
        new("a value of the wrong kind", (whole, chance) => Edit(whole, chance, WrongKind)),
        new("not a number", (whole, chance) => NotANumber(whole, chance)),
        new("huge and negative values", (whole, chance) => Edit(whole, chance, Extreme)),
        new("an unknown scene", (whole, chance) => Edit(whole, chance, UnknownScene)),
        new("a position in a wall or outside the room", (whole, chance) => Edit(whole, chance, Misplace)),
        new("deep nesting", Nest),
        new("huge file", Huge),
        new("saved keys at random", (whole, chance) => Edit(whole, chance, Scramble)),
        new("a save in another room", (whole, chance) => Edit(whole, chance, Elsewhere)),
    ];

    /// <summary>Every scene of the game, for saves that name a room other than the one that they were made in.</summary>
    private static readonly Lazy<string[]> AllScenes = new(() =>
        [.. GameContent.Open().Scenes.Select(scene => scene.Name)]
    );

    /// <summary>Every name under which the game keeps something, for the harm done at random.</summary>
    private static readonly string[] GameKeys =
    [
        .. typeof(SavedKeys)
            .GetFields()
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!),
        .. Enum.GetValues<Gun>()
            .SelectMany(gun =>
                new[] { SavedKeys.GunRange, SavedKeys.GunInterval, SavedKeys.GunDamage }.Select(key =>
                    SavedKeys.OfGun(key, gun)
                )
            ),
    ];

    /// <summary>
    /// The position is the kind number used throughout: 0 for ints, 1 for floats, 2 for strings.
    /// </summary>
    private static readonly string[] MapNames = ["ints", "floats", "strings"];

    /// <summary>
    /// Shared by UnknownScene and Scramble. "SAVING" and "saving\0" differ from the room name
    /// "saving" only in case or a trailing null, so a loose comparison would accept them.
    /// </summary>
    private static readonly string[] Scenes =
    [
        "",
        "nowhere",
        "../rooms/green/SaveScene",
        SceneNames.Menu,
        SceneNames.StartUp,
        SceneNames.Story,
        SceneNames.Departure,
        "epilogue",
        "widgets",
        new string('x', 5000),
        "saving\0",
        "SAVING",
        "/etc/passwd",
    ];

    /// <summary>
    /// Needs at least one byte. Makes one to eight flips on a copy, leaving the caller's save whole
    /// for the next harm.
    /// </summary>
    private static byte[] Flip(byte[] whole, Random chance)
    {
        var bytes = whole.ToArray();
        // The mask is drawn from 1 to 255 because XOR with 0 would change nothing; two flips can
        // still meet on one byte.
        for (var i = chance.Next(1, 9); i > 0; i--)
            bytes[chance.Next(bytes.Length)] ^= (byte)chance.Next(1, 256);
        return bytes;
    }

    private static byte[] Noise(Random chance, int length)
    {
        var bytes = new byte[length];
        chance.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// The save must parse as a JSON object.
    /// </summary>
    private static byte[] Edit(byte[] whole, Random chance, Action<JsonObject, Random> harm)
    {
        var root = JsonNode.Parse(whole)!.AsObject();
        harm(root, chance);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// Gives the live map, so writes to it land in the root. The save must hold all three maps.
    /// </summary>
    private static JsonObject Map(JsonObject root, int kind) => root[MapNames[kind]]!.AsObject();

    /// <summary>
    /// Draws evenly over entries, not over maps, so a map with more entries is hit more often. The
    /// save needs at least one entry.
    /// </summary>
    private static (int Kind, string Key) AnyKey(JsonObject root, Random chance)
    {
        var all = Enumerable
            .Range(0, 3)
            .SelectMany(kind => Map(root, kind).Select(pair => (kind, pair.Key)))
            .ToArray();
        return all[chance.Next(all.Length)];
    }

    /// <summary>A key that the store reads back, under another of its types.</summary>
    private static void MoveToOtherMap(JsonObject root, Random chance)
    {
        for (var i = chance.Next(1, 12); i > 0; i--)
        {
            var (kind, key) = AnyKey(root, chance);
            Map(root, kind).Remove(key);
            // Adding 1 or 2 modulo 3 never gives the same map back: from kind 2 it leads to 0 or
            // 1.
            var other = (kind + chance.Next(1, 3)) % 3;
            Map(root, other)[key] = other switch
            {
                0 => chance.Next(-5, 50),
                1 => chance.NextSingle() * 100,
                _ => "7",
            };
        }
    }

    /// <summary>A value that its map cannot hold, which spoils the whole file.</summary>
    private static void WrongKind(JsonObject root, Random chance)
    {
        var (kind, key) = AnyKey(root, chance);
        // Each case must clash with the map it lands in, so the first two depend on the kind: 12
        // is wrong only among strings, and 1.5 only among ints.
        Map(root, kind)[key] = chance.Next(5) switch
        {
            0 => kind == 2 ? 12 : "12",
            1 => kind == 0 ? 1.5 : new JsonArray(1, 2),
            2 => null,
            3 => true,
            _ => new JsonObject { ["value"] = 1 },
        };
    }

    /// <summary>Words and numbers that are no float, and a float too big for one.</summary>
    private static byte[] NotANumber(byte[] whole, Random chance)
    {
        var root = JsonNode.Parse(whole)!.AsObject();
        var floats = Map(root, 1).Select(pair => pair.Key).ToArray();
        var key = floats[chance.Next(floats.Length)];
        string[] words = ["NaN", "Infinity", "-Infinity", "1e39", "-1e400", "\"NaN\"", "nan"];
        // JsonNode cannot write a bare NaN, so a marker number goes in and its digits are swapped
        // in the finished text. Those digits must not occur elsewhere in the save, since Replace
        // changes every match.
        Map(root, 1)[key] = 1234567;
        return Encoding.UTF8.GetBytes(
            root.ToJsonString().Replace("1234567", words[chance.Next(words.Length)], StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Keys come from the game's whole list, so a write may add one that the save lacked, or put it
    /// in a second map beside its proper one.
    /// </summary>
    private static void Extreme(JsonObject root, Random chance)
    {
        int[] ints = [int.MaxValue, int.MinValue, -1, -100, 1_000_000, 99];
        float[] floats = [float.MaxValue, -float.MaxValue, -1e30f, 1e30f, -1, float.Epsilon, -0f, 1e7f];
        for (var i = chance.Next(1, 20); i > 0; i--)
        {
            var key = GameKeys[chance.Next(GameKeys.Length)];
            if (chance.Next(2) == 0)
                Map(root, 0)[key] = ints[chance.Next(ints.Length)];
            else
                Map(root, 1)[key] = floats[chance.Next(floats.Length)];
        }
    }

    private static void UnknownScene(JsonObject root, Random chance) =>
        Map(root, 2)[SavedKeys.SavedScene] = Scenes[chance.Next(Scenes.Length)];

    /// <summary>Anywhere in and around the room, walls and all, and far outside it.</summary>
    private static void Misplace(JsonObject root, Random chance)
    {
        var x = Map(root, 1)[SavedKeys.SavedX]!.GetValue<float>();
        var y = Map(root, 1)[SavedKeys.SavedY]!.GetValue<float>();
        // One case in four goes up to 500,000 away on each axis, one only lowers y by up to 30,
        // and the other two stay within 40 across and 20 along y.
        var (dx, dy) = chance.Next(4) switch
        {
            0 => (chance.NextSingle() * 1e6f - 5e5f, chance.NextSingle() * 1e6f - 5e5f),
            1 => (0f, -chance.NextSingle() * 30),
            _ => (chance.NextSingle() * 80 - 40, chance.NextSingle() * 40 - 20),
        };
        Map(root, 1)[SavedKeys.SavedX] = x + dx;
        Map(root, 1)[SavedKeys.SavedY] = y + dy;
    }

    /// <summary>Any scene, and the spot of the save or one anywhere near the room.</summary>
    private static void Elsewhere(JsonObject root, Random chance)
    {
        Map(root, 2)[SavedKeys.SavedScene] = AllScenes.Value[chance.Next(AllScenes.Value.Length)];
        if (chance.Next(2) == 0)
        {
            // These replace the saved spot rather than shift it: x from -10 to 110, y from -10 to
            // 70.
            Map(root, 1)[SavedKeys.SavedX] = chance.NextSingle() * 120 - 10;
            Map(root, 1)[SavedKeys.SavedY] = chance.NextSingle() * 80 - 10;
        }
    }

    private static void Scramble(JsonObject root, Random chance)
    {
        for (var i = chance.Next(1, 40); i > 0; i--)
        {
            var key = GameKeys[chance.Next(GameKeys.Length)];
            // Clearing the key from all maps first leaves it in one map at most.
            foreach (var kind in Enumerable.Range(0, 3))
                Map(root, kind).Remove(key);
            // A draw of 3 matches no branch, so about a quarter of the rounds just delete the key.
            var kindNow = chance.Next(4);
            if (kindNow == 0)
                Map(root, 0)[key] = chance.Next(-3, 30) * (chance.Next(8) == 0 ? 100_000_000 : 1);
            else if (kindNow == 1)
                Map(root, 1)[key] = (chance.NextSingle() - 0.3f) * MathF.Pow(10, chance.Next(0, 30));
            else if (kindNow == 2)
                Map(root, 2)[key] = Scenes[chance.Next(Scenes.Length)];
        }
    }

    private static byte[] Nest(byte[] whole, Random chance)
    {
        // The small depths straddle 64, the default limit of System.Text.Json: with the two
        // objects around them, 62 arrays just reach it.
        var depth = chance.Next(2) == 0 ? 100_000 : chance.Next(2, 70);
        var inner = $"{{\"ints\":{{\"deep\":{new string('[', depth)}1{new string(']', depth)}}}}}";
        // Either the nest alone, or spliced into the save as a second "ints" property. The splice
        // drops the save's last byte, which must be its closing brace. A depth of 2 gives
        // {"ints":{"deep":[[1]]}}.
        return chance.Next(2) == 0
            ? Encoding.UTF8.GetBytes(inner)
            : [.. whole[..^1], .. ","u8, .. inner[1..^1].Select(c => (byte)c), .. "}"u8];
    }

    /// <summary>Past what the store reads into memory, or just below it and whole.</summary>
    private static byte[] Huge(byte[] whole, Random chance)
    {
        var root = JsonNode.Parse(whole)!.AsObject();
        // Sizes are 17, 15 and 1 MiB of padding; each letter is one byte, so the file comes out
        // slightly larger.
        var size = chance.Next(3) switch
        {
            0 => 17 << 20,
            1 => 15 << 20,
            _ => 1 << 20,
        };
        Map(root, 2)["padding"] = new string('a', size);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }
}
