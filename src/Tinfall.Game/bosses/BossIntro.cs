/*
 * Holds a boss and its bar back behind a timed countdown. OnSetUp hides both and starts
 * CountdownRoutine, which gives up control at each wait and shows them together at its end.
 */
namespace Tinfall.Game;

/// <summary>Counts down from five to "FIGHT!", then shows the boss and its bar and fills the hero's stamina.</summary>
public sealed class BossIntro : Component
{
    private const int CountFrom = 5;
    private const string Fight = "FIGHT!";

    /// <summary>
    /// Null in a scene without a Controler; the stamina and the log line are then skipped, but the
    /// boss still appears.
    /// </summary>
    private Controler? player;

    public required Label countdownText { get; init; }
    public required Entity boss { get; init; }
    public required Entity bossbar { get; init; }
    public SoundSource? audioSource { get; init; }
    public SoundClip? countdownBeep { get; init; }
    public SoundClip? fightSound { get; init; }

    protected override void OnSetUp()
    {
        boss.Active = false;
        player = Scene.Find<Controler>();
        bossbar.Active = false;
        StartRoutine(CountdownRoutine());
    }

    private IEnumerator<Wait> CountdownRoutine()
    {
        // Shows 5, 4, 3, 2 and 1 for a second each; with the second of "FIGHT!" after the loop,
        // the boss comes after about six.
        for (var count = CountFrom; count > 0; count--)
        {
            countdownText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Sound(countdownBeep);
            yield return Wait.Seconds(1);
        }
        countdownText.Text = Fight;
        Sound(fightSound);
        yield return Wait.Seconds(1);

        countdownText.Text = "";
        (boss.Active, bossbar.Active) = (true, true);
        if (player is not null)
        {
            player.FillStamina();
            Log.Message("Стамина восстановлена до максимума!");
        }
    }

    private void Sound(SoundClip? clip)
    {
        // A missing source or clip leaves that step silent without stopping the count.
        if (audioSource is not null && clip is not null)
            audioSource.PlayOnce(clip);
    }
}
