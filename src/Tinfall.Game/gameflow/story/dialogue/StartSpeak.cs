namespace Tinfall.Game;

/// <summary>Shows something once the "Speak" button is pressed, and leaves it shown.</summary>
public sealed class StartSpeak : Component
{
    public required Entity startspeak { get; init; }

    protected override void OnFrame()
    {
        if (Run.Input.WentDown(NamedInputs.Speak))
            startspeak.Active = true;
    }
}
