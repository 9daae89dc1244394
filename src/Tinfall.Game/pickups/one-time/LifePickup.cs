/*
 * Builds the kinds of heart container from a table of keys, and leaves giving, storing and
 * recalling to its base classes.
 */
namespace Tinfall.Game;

/// <summary>One more heart container, for good.</summary>
public sealed class LifePickup(OneTimePickup.Kind kind) : OneTimePickup(kind)
{
    public static new readonly Family<Kind> Members = new(
        PickupKeys.Lives.Named("PickLife").Select(life => (life.Key, Under(life.Value)))
    )
    {
        ["PickLife"] = Under(PickupKeys.FirstLife),
        ["PickLife9"] = Under(PickupKeys.Lives[9]) with { Thrown = false },
        ["PickLifeNew3"] = Under(PickupKeys.Lives[3]),
    };

    /// <summary>
    /// Thrown keeps its default of true, so forceDir applies unless an entry overrides it.
    /// </summary>
    private static Kind Under(string key) => new(key, Reward.HeartContainer);
}
