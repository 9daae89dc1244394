namespace Tinfall.Engine;

/// <summary>What content says of one entity, for checks that must not depend on building it.</summary>
/// <param name="Path">Its name, after those of the entities above it.</param>
/// <param name="Tags">Its tags.</param>
/// <param name="Layer">Its collision layer.</param>
/// <param name="Members">The names under which its components are placed.</param>
public sealed record EntityOutline(
    string Path,
    IReadOnlyList<string> Tags,
    int Layer,
    IReadOnlyList<string> Members
);
