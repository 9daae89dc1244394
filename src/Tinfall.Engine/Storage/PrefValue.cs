namespace Tinfall.Engine;

internal enum PrefKind
{
    Int,
    Float,
    String,
}

/// <summary>One value in the store. A float is held as its bits, so that equal means the very same.</summary>
internal readonly record struct PrefValue(PrefKind Kind, int Bits, string Text)
{
    public float Float => BitConverter.Int32BitsToSingle(Bits);

    public static PrefValue Of(int value) => new(PrefKind.Int, value, "");

    public static PrefValue Of(float value) => new(PrefKind.Float, BitConverter.SingleToInt32Bits(value), "");

    public static PrefValue Of(string value) => new(PrefKind.String, 0, value);
}
