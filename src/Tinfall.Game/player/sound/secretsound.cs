namespace Tinfall.Game;

/// <summary>A sound that hints at a secret, and is silent in later visits once the hero has found it.</summary>
public sealed class secretsound : Component
{
    private SoundSource sound => Entity.Get<SoundSource>();

    public void CheckpointOn() => sound.Play();

    public void CheckpointOf() => sound.Mute = true;

    protected override void OnSetUp()
    {
        if (Store.GetInt(SavedKeys.SecretSoundFound) == 1)
            CheckpointOf();
        else if (Store.Has(SavedKeys.SecretSoundFound))
            CheckpointOn();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        CheckpointOn();
        Store.SetInt(SavedKeys.SecretSoundFound, 1);
    }
}
