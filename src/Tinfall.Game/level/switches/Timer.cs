/*
 * Counts timeRemaining down each frame, then refreshes the label and the animator from it. The
 * hearts are lost not in the frame that uses up the time but in the next, which finds nothing left
 * and calls RunOut; that clears timerIsRunning, so later frames return at once.
 */
namespace Tinfall.Game;

/// <summary>A countdown from the room's start that costs the hero hearts, once, when it runs out.</summary>
public sealed class Timer : Component
{
    /// <summary>From the moment that it shows 00:10.</summary>
    private const float UrgentBelow = 11;
    private const string Urgent = "Urgent";
    private const string Over = "Over";

    private Animator? display;
    private int? shownSeconds;

    public float timeRemaining { get; set; } = 120;
    public bool timerIsRunning { get; private set; }
    public Label? timerText { get; init; }
    public required int damageToGive { get; init; }

    public void DisplayTime(float timeToDisplay)
    {
        // The fraction is dropped, so 65.9 shows as 01:05; the last step may overshoot zero, and
        // Max keeps that from showing.
        var seconds = (int)Math.Max(0, timeToDisplay);
        // The text is rebuilt only when the whole second changes; shownSeconds starts as null, so
        // the first call writes it.
        if (timerText is not null && seconds != shownSeconds)
            (shownSeconds, timerText.Text) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
    }

    protected override void OnSetUp()
    {
        display = Entity.Find<Animator>();
        timerIsRunning = true;
        DisplayTime(timeRemaining);
    }

    protected override void OnFrame()
    {
        if (!timerIsRunning)
            return;
        if (timeRemaining > 0)
            timeRemaining -= Clock.Delta;
        else
            RunOut();
        DisplayTime(timeRemaining);
        display?.SetBool(Urgent, timeRemaining < UrgentBelow);
    }

    private void RunOut()
    {
        (timeRemaining, timerIsRunning) = (0, false);
        display?.SetBool(Over, true);
        Health.HurtPlayer(damageToGive);
        Log.Message("Время вышло!");
    }
}
