/*
 * Walks a list of components by index and passes over those whose entity is marked removed, with
 * the struct serving as its own enumerator.
 */
using System.Collections;

namespace Tinfall.Engine;

/// <summary>A scene's components of one type, without the removed ones. <c>foreach</c> over it allocates nothing.</summary>
public struct Matches<T> : IEnumerable<T>, IEnumerator<T>
    where T : Component
{
    private readonly List<Component> parts;
    private int at = -1;

    internal Matches(List<Component> parts) => this.parts = parts;

    public readonly T Current => (T)parts[at];
    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        // The count is read at each step, so components appended during the walk are reached too.
        while (++at < parts.Count)
        {
            if (!parts[at].Entity.IsRemoved)
                return true;
        }
        return false;
    }

    public void Reset() => at = -1;

    public readonly void Dispose() { }

    /// <summary>
    /// Returns a copy, so a loop does not move this one's place.
    /// </summary>
    public readonly Matches<T> GetEnumerator() => this;

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;
}
