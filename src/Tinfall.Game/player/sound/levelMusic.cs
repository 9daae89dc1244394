namespace Tinfall.Game;

/// <summary>The older music player: one looping piece, started and stopped by hand.</summary>
public sealed class levelMusic : LastingMusic<levelMusic>
{
    private const float Volume = 0.3f;

    public required SoundClip backgroundMusic { get; init; }

    public void StartMusic()
    {
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }

    public void ChangeMusic(SoundClip newMusic) => PlayFromStart(newMusic);

    protected override void OnFirstOfItsKind()
    {
        audioSource.Volume = Volume;
        PlayFromStart(backgroundMusic);
    }
}
