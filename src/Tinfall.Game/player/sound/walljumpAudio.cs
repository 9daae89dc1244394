namespace Tinfall.Game;

/// <summary>The short scrape as the hero takes or leaves a wall.</summary>
public sealed class walljumpAudio : Component
{
    private const float Seconds = 0.2f;

    public void PlayWall() => StartRoutine(Close());

    private IEnumerator<Wait> Close()
    {
        var audioData = Entity.Get<SoundSource>();
        audioData.Play();
        yield return Wait.Seconds(Seconds);
        audioData.Stop();
    }
}
