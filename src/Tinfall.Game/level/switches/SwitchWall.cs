/*
 * Reads a saved key once, at set-up, and activates one of two pairs of entities: EmptyWall and
 * greenObj if the value is 1, Wall and redObj otherwise.
 */
namespace Tinfall.Game;

/// <summary>A wall that is open if its <see cref="SavedSwitch"/>, in another room, was on when this room began.</summary>
public sealed class SwitchWall(SavedSwitch.Kind kind) : Component
{
    /// <summary>
    /// A wall and its switch are paired only by using the same key, as WallBoss and secondSwich do
    /// with SecondSwitch.
    /// </summary>
    public static readonly Family<SavedSwitch.Kind> Members = new()
    {
        ["firstWall"] = new(SavedKeys.FirstSwitch),
        ["WallBoss"] = new(SavedKeys.SecondSwitch),
        ["threeWall"] = new(SavedKeys.ThirdSwitch),
        ["fourWall"] = new(SavedKeys.FourthSwitch),
        ["fiveWall"] = new(SavedKeys.FifthSwitch),
        ["lastWall"] = new(SavedKeys.SixthSwitch),
    };

    public required Entity Wall { get; init; }
    public required Entity EmptyWall { get; init; }
    public required Entity greenObj { get; init; }
    public required Entity redObj { get; init; }

    protected override void OnSetUp()
    {
        var open = Store.GetInt(kind.Key) == 1;
        EmptyWall.Active = greenObj.Active = open;
        Wall.Active = redObj.Active = !open;
    }
}
