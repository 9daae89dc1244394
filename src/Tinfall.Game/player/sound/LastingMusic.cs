namespace Tinfall.Game;

/// <summary>A music player of which the first stays for the whole run, and every later one removes itself.</summary>
public abstract class LastingMusic<TSelf> : Component
    where TSelf : LastingMusic<TSelf>
{
    public static TSelf? Instance => Run.Current.Scene.Find<TSelf>();

    public SoundSource audioSource => Entity.Get<SoundSource>();

    public void StopMusic() => audioSource.Stop();

    protected sealed override void OnCreated()
    {
        if (Instance != this)
        {
            Entity.Active = false;
            Entity.Remove();
            return;
        }
        Entity.OutlivesScene = true;
        OnFirstOfItsKind();
    }

    protected virtual void OnFirstOfItsKind() { }

    protected void PlayFromStart(SoundClip clip)
    {
        audioSource.Stop();
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
