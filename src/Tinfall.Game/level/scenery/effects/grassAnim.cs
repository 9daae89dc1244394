namespace Tinfall.Game;

/// <summary>Grass that bends, rustles and sheds a few blades as the hero walks through it.</summary>
public sealed class grassAnim : Component
{
    private const string Bent = "isTriger";
    private const float BladesSeconds = 2;

    public required Template grass { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        Entity.Get<Animator>().SetBool(Bent, true);
        After(BladesSeconds, Scene.Spawn(grass, Position).Remove);
        SoundManagers.PlaySound(Sounds.Grass);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Entity.Get<Animator>().SetBool(Bent, false);
    }
}
