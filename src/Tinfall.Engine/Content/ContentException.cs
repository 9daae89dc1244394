namespace Tinfall.Engine;

/// <summary>A line of a content file.</summary>
public readonly record struct Place(string File, int Line)
{
    public ContentException Error(string problem) => new(this, problem);

    /// <summary>The error for a name that does not exist, with the nearest one that does.</summary>
    public ContentException Unknown(string kind, string name, IEnumerable<string> known) =>
        Error(Spelling.Unknown(kind, name, known));

    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A mistake in a content file.</summary>
public sealed class ContentException(Place place, string problem) : Exception($"{place}: {problem}")
{
    public Place Place { get; } = place;
    public string Problem { get; } = problem;
}
