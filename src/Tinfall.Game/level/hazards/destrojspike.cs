namespace Tinfall.Game;

/// <summary>A short-lived spike that damages every crab that it touches.</summary>
public sealed class destrojspike : Component
{
    private const float Lifetime = 2;
    private const string CrabHealth = "treecrabHP";

    public required int damageToGive { get; init; }

    /// <summary>The effect of a hit.</summary>
    public required Template robofx { get; init; }

    protected override void OnSetUp() => After(Lifetime, Entity.Remove);

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Crab) || other.Entity.Find<EnemyHealth>(CrabHealth) is not { } crab)
            return;
        crab.giveDamage(damageToGive);
        Scene.Spawn(robofx, Position);
    }
}
