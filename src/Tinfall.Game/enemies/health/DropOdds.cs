namespace Tinfall.Game;

/// <summary>The chance, in per cent, of each drop that an <see cref="EnemyHealth"/> names. Each is rolled by itself.</summary>
public readonly record struct DropOdds(
    int First = 0,
    int Second = 0,
    int Pink = 0,
    int Blue = 0,
    int Green = 0,
    int Fire = 0,
    int Silver = 0,
    int Energy = 0
)
{
    public const int Always = 100;
}
