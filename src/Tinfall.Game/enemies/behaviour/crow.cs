namespace Tinfall.Game;

/// <summary>Cries every few seconds, through the <see cref="SoundSource"/> on its entity.</summary>
public sealed class crow : Component
{
    private const float FirstCrySeconds = 5;
    private const float SecondsBetweenCries = 7.3f;

    private SoundSource audioData = null!;

    public void Crow() => audioData.Play();

    protected override void OnSetUp()
    {
        audioData = Entity.Get<SoundSource>();
        Every(FirstCrySeconds, SecondsBetweenCries, Crow);
    }
}
