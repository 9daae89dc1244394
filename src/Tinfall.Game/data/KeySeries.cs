namespace Tinfall.Game;

/// <summary>The saved keys of a numbered family: a stem and a number, which the first of a series goes without.</summary>
public sealed class KeySeries(string stem, int first, int last, params int[] gaps)
{
    public IEnumerable<string> Keys => Numbers.Select(number => this[number]);

    private IEnumerable<int> Numbers => Enumerable.Range(first, last - first + 1).Except(gaps);

    public string this[int number] => Join(stem, number);

    /// <summary>A member for each key, with the same number after a stem of its own.</summary>
    public Family<string> Named(string memberStem) =>
        new(Numbers.Select(number => (Join(memberStem, number), this[number])));

    public static string Join(string stem, int number) => number == 1 ? stem : $"{stem}{number}";
}
