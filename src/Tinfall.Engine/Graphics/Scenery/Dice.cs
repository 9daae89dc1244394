namespace Tinfall.Engine;

/// <summary>Numbers that look random but follow from a place alone, so that scenery is the same whenever it is drawn.</summary>
internal struct Dice(int x, int y, int salt)
{
    private uint state = (uint)(x * 73856093 ^ y * 19349663 ^ salt * 83492791);

    /// <summary>A salt from a name, the same in every process.</summary>
    public static int Salt(string name)
    {
        var salt = 0;
        foreach (var letter in name)
            salt = salt * 31 + letter;
        return salt;
    }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>A number from -1 to 1.</summary>
    public float Either() => 2 * Next() - 1;

    public T Pick<T>(T[] items) => items[(int)(Next() * items.Length)];

    /// <summary>A swing between -1 and 1 that takes about so many seconds, with a pace and a phase of its own.</summary>
    public float Wave(double time, float seconds) => float.SinPi(2 * Cycle(time, seconds));

    /// <summary>A climb from 0 to 1 that starts again after about so many seconds.</summary>
    public float Cycle(double time, float seconds) =>
        (float)((time / seconds * (1 + Either() / 4) + Next()) % 1);
}
