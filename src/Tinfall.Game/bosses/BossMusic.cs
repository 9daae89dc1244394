namespace Tinfall.Game;

/// <summary>A fight's music: while its entity is active, the room's own music rests.</summary>
public sealed class BossMusic : Component
{
    protected override void OnSwitchedOn() => MusicManager.Instance?.audioSource.Pause();

    protected override void OnSwitchedOff()
    {
        if (MusicManager.Instance is { } music && Health.health > 0)
            music.audioSource.Play();
    }
}
