namespace Tinfall.Game;

/// <summary>Writes the pads that are plugged in to the log.</summary>
public sealed class GamepadTest : Component
{
    protected override void OnSetUp()
    {
        foreach (var pad in Run.Input.Pads)
            Log.Message($"Геймпад подключен: {pad.Name}");
    }
}
