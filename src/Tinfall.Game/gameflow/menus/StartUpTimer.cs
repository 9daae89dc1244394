namespace Tinfall.Game;

/// <summary>Moves on from a start-up scene to the main menu, whatever the player does.</summary>
public sealed class StartUpTimer(StartUpTimer.Kind kind) : Component
{
    public sealed record Kind(float Seconds);

    public static readonly Family<Kind> Members = new()
    {
        ["start"] = new(Seconds: 2),
        ["startmenu"] = new(Seconds: 5),
    };

    /// <summary>Hidden as the scene begins.</summary>
    public Entity? loading { get; init; }

    protected override void OnSetUp()
    {
        loading?.Active = false;
        After(kind.Seconds, () => Run.LoadScene(SceneNames.Menu));
    }
}
