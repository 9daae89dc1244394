namespace Tinfall.Game;

/// <summary>Removes its entity after a while, perhaps with a parting effect.</summary>
public sealed class DestroyAfterTime : Component
{
    public float lifetime { get; init; } = 15;
    public Template? effect { get; init; }

    public void DestroyWithEffect()
    {
        if (effect is not null)
            Scene.Spawn(effect, Position);
        Entity.Remove();
    }

    protected override void OnSetUp() => After(lifetime, DestroyWithEffect);
}
