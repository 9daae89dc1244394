namespace Tinfall.Game;

/// <summary>Raises dust where the hero's feet land, and a splash where they go into a pool or come out of it.</summary>
public sealed class GraundDust : Component
{
    /// <summary>Only the first platform of a scene is dusty.</summary>
    private bool canInstantiate = true;

    public required Template dust { get; init; }
    public required Template toxic { get; init; }
    public required Template water { get; init; }
    public required Template sand { get; init; }
    public required Entity firePoint { get; init; }

    private SoundSource audioData => Entity.Get<SoundSource>();

    protected override void OnSetUp() => audioData.Stop();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Ground) || other.HasTag(Tags.Sand))
            audioData.Play();
        if (other.HasTag(Tags.Ground))
            Raise(dust);
        if (other.HasTag(Tags.Platform) && canInstantiate)
        {
            Raise(dust);
            canInstantiate = false;
        }
        Splash(other);
    }

    protected override void OnTriggerEnd(Collider other) => Splash(other);

    private void Splash(Collider pool)
    {
        var spray = pool.Entity.Tag switch
        {
            Tags.Water => water,
            Tags.Toxic => toxic,
            Tags.Sand => sand,
            _ => null,
        };
        if (spray is null)
            return;
        SoundManagers.PlaySound(Sounds.Splash);
        Raise(spray);
    }

    private void Raise(Template effect) => Scene.Spawn(effect).Position = firePoint.Position;
}
