namespace Tinfall.Game;

/// <summary>Holds a sound source back for the first moment of its scene.</summary>
public sealed class ddjumpAudio : Component
{
    private const float Seconds = 0.2f;

    public required SoundSource audioData { get; init; }

    protected override void OnSetUp() => StartRoutine(HoldBack());

    private IEnumerator<Wait> HoldBack()
    {
        audioData.Enabled = false;
        yield return Wait.Seconds(Seconds);
        audioData.Enabled = true;
    }
}
