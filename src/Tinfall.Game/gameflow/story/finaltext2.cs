/*
 * Starts two independent routines on set-up, so neither delay holds up the other; each switches
 * its entity on once its own number of seconds has passed in game time.
 */
namespace Tinfall.Game;

/// <summary>The ending's two timers, each of which shows an entity.</summary>
public sealed class finaltext2 : Component
{
    public required float respawnDel { get; init; }
    public required Entity loading { get; init; }
    public required float respawnhide { get; init; }
    public required Entity hide { get; init; }

    protected override void OnSetUp()
    {
        StartRoutine(Show(loading, respawnDel));
        StartRoutine(Show(hide, respawnhide));
    }

    private static IEnumerator<Wait> Show(Entity entity, float seconds)
    {
        yield return Wait.Seconds(seconds);
        entity.Active = true;
    }
}
