/*
 * A single routine, started at set-up, swaps the picture for the boss and its bar; nothing here
 * hides those two beforehand, so they need to start inactive.
 */
namespace Tinfall.Game;

/// <summary>Shows an opening picture for four seconds, then the boss and its bar; the tree also roars.</summary>
public sealed class TimedIntro(TimedIntro.Kind kind) : Component
{
    /// <summary>
    /// A null voice skips the sound, and the swap goes ahead in silence.
    /// </summary>
    public sealed record Kind(string? Voice);

    private const float Seconds = 4;

    public static readonly Family<Kind> Members = new()
    {
        ["bossStart"] = new(Sounds.TreeVoice),
        ["bossStartSlizing"] = new(Voice: null),
    };

    public required Entity start { get; init; }
    public required Entity boss { get; init; }
    public required Entity hpbar { get; init; }

    protected override void OnSetUp() => StartRoutine(BossOpen());

    /// <summary>
    /// It has no loop, so each start gives one swap.
    /// </summary>
    private IEnumerator<Wait> BossOpen()
    {
        start.Active = true;
        yield return Wait.Seconds(Seconds);
        start.Active = false;
        if (kind.Voice is { } voice)
            SoundManagers.PlaySound(voice);
        (boss.Active, hpbar.Active) = (true, true);
    }
}
