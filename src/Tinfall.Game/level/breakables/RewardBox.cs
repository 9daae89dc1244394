namespace Tinfall.Game;

/// <summary>A box that a shot opens once its health is gone. It hands out its rewards and remembers having done so.</summary>
public sealed partial class RewardBox(RewardBox.Kind kind) : EnemyHealth(kind)
{
    /// <param name="Key">Saved as 1 once it is open.</param>
    /// <param name="BreakingTag">The shot that smashes it whole, where others only knock it open.</param>
    /// <param name="Give">Hands out its rewards.</param>
    public sealed record Kind(string Key, string BreakingTag, Action<RewardBox> Give) : Contract
    {
        public bool Shakes { get; init; }

        /// <summary>Whether it writes its key itself, and does not leave that to the item inside.</summary>
        public bool Records { get; init; } = true;

        /// <summary>Whether it is shut again at every visit.</summary>
        public bool Refills { get; init; }

        /// <summary>Whether <c>open</c> shows again at a later visit.</summary>
        public bool RestoresOpenLook { get; init; } = true;
    }

    private const int Opened = 1;

    private bool isSmashed;

    public Template? stats { get; init; }
    public Template? crystal { get; init; }
    public Template? crystal2 { get; init; }
    public Template? lifeHp { get; init; }
    public Template? shield { get; init; }
    public Template? dash { get; init; }

    public required Entity open { get; init; }
    public required Entity close { get; init; }

    /// <summary>Flies off whichever shot opens it; <c>impactEfect</c> is only for the one that smashes it.</summary>
    public Template? pieces { get; init; }

    /// <summary>Pushes its body, if it has one, at every hit.</summary>
    public Vector2 forceDir { get; init; }
    public float globalShakeForce { get; init; } = 0.5f;

    public override void giveDamage(float damageToGive)
    {
        Entity.Find<Body>()?.Push(forceDir);
        base.giveDamage(damageToGive);
    }

    public void CameraShake(ShakeSource source) => source.Shake(globalShakeForce);

    protected override void OnSetUp()
    {
        base.OnSetUp();
        if (kind.Refills)
            Store.Delete(kind.Key);
        if (Store.GetInt(kind.Key) == Opened)
            ShowEmpty(kind.RestoresOpenLook);
    }

    protected override bool IsKilledBy(Entity other) => true;

    protected override void OnTriggerBegin(Collider other)
    {
        isSmashed = other.HasTag(kind.BreakingTag);
        base.OnTriggerBegin(other);
    }

    protected override void Die()
    {
        if (isSmashed)
        {
            ShowEffect(impactEfect);
            Entity.Get<Figure>().Enabled = false;
        }
        ShowEffect(pieces);
        ShowEmpty(withOpenLook: true);
        if (kind.Shakes)
            CameraShake(Entity.Get<ShakeSource>());
        if (kind.Records)
            Store.SetInt(kind.Key, Opened);
        kind.Give(this);
    }

    private void ShowEffect(Template? effect)
    {
        if (effect is not null)
            Scene.Spawn(effect, Position, Entity.Orientation);
    }

    private void ShowEmpty(bool withOpenLook)
    {
        (close.Active, open.Active) = (false, withOpenLook);
        // Nothing touches an empty box, so it neither gives twice nor stops a shot.
        Entity.Get<Collider>().Enabled = false;
    }

    private void GivePrizes()
    {
        Roll(stats, DropOdds.Always);
        Roll(crystal, DropOdds.Always);
        Roll(lifeHp, DropOdds.Always);
    }

    private void GiveSupplies()
    {
        Roll(crystal, chance: 60);
        Roll(crystal2, chance: 50);
        Roll(lifeHp, chance: 40);
        Roll(shield, chance: 20);
    }

    private void GiveDash() => Roll(dash, DropOdds.Always);
}
