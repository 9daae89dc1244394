namespace Tinfall.Game;

/// <summary>A trigger area that stops the <see cref="levelMusic"/> when anything at all enters.</summary>
public sealed class musicoff : Component
{
    protected override void OnTriggerBegin(Collider other) => levelMusic.Instance?.StopMusic();
}
