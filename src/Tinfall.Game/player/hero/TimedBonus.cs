namespace Tinfall.Game;

/// <summary>Shows some entities for half a minute. Its start time is in the store, so it follows the hero from room to room.</summary>
internal sealed class TimedBonus(Component hero, string name, string startKey, Entity[] shown)
{
    private const float Seconds = 30;

    private Routine? expiry;

    private Run Run => hero.Run;

    /// <summary>A second pickup does not extend a running bonus: the first expiry still ends it.</summary>
    public void Begin()
    {
        Show(true);
        Run.Store.SetFloat(startKey, (float)Run.Clock.Time);
        Run.Log.Message($"Бонус '{name}' активирован.");
        expiry = hero.StartRoutine(Expire(Seconds));
    }

    public void Resume()
    {
        if (!Run.Store.Has(startKey))
            return;
        // The clock starts again with the game, so a start still to come was made in an earlier run, and is over.
        var left = Seconds - ((float)Run.Clock.Time - Run.Store.GetFloat(startKey));
        if (left is > 0 and <= Seconds)
        {
            Show(true);
            if (expiry?.IsRunning != true)
                expiry = hero.StartRoutine(Expire(left));
        }
        else
        {
            Run.Store.Delete(startKey);
        }
    }

    private IEnumerator<Wait> Expire(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Show(false);
        Run.Store.Delete(startKey);
        Run.Log.Message($"Бонус '{name}' истек.");
    }

    private void Show(bool active)
    {
        foreach (var entity in shown)
            entity.Active = active;
    }
}
