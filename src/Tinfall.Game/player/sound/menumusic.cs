namespace Tinfall.Game;

/// <summary>Lets a menu's control start a piece of music.</summary>
public sealed class menumusic : Component
{
    public required SoundSource audioSource { get; init; }

    public void play() => audioSource.Play();
}
