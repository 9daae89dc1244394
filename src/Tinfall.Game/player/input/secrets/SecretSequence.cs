namespace Tinfall.Game;

/// <summary>Grants a reward each time the player enters a fixed sequence of actions. Other actions do not disturb it.</summary>
/// <param name="secretCode">The names of the actions, in order.</param>
/// <param name="marks">What its log lines begin with.</param>
public abstract class SecretSequence(
    string[] secretCode,
    (string Success, string Failure, string Trigger) marks = default
) : ControlsUser
{
    private int currentIndex;

    protected abstract void Reward();

    protected override void OnCreated()
    {
        foreach (var action in secretCode.Distinct())
            pcontrols.Main.Get()[action].Performed += _ => AddInput(action);
    }

    private void AddInput(string action)
    {
        Log.Message($"Введено: {action}, ожидается: {secretCode[currentIndex]}");
        if (action != secretCode[currentIndex])
        {
            Log.Message($"{marks.Failure}Неверный ввод. Сброс.");
            currentIndex = action == secretCode[0] ? 1 : 0;
        }
        else if (++currentIndex == secretCode.Length)
        {
            Log.Message($"{marks.Success}Секретный код введён верно!");
            TriggerSecret();
            currentIndex = 0;
        }
    }

    private void TriggerSecret()
    {
        Log.Message($"{marks.Trigger}Секретное событие активировано!");
        Reward();
        SoundManagers.PlaySound(Sounds.EnergyPick);
    }
}
