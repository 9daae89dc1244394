namespace Tinfall.Game;

/// <summary>A small, unsaved reward that leaps up when it appears and is taken when the hero bumps into it.</summary>
public sealed class DropPickup(DropPickup.Kind kind) : Component
{
    public sealed record Kind(string Sound, Action<DropPickup> Give);

    private const float TankStamina = 80;

    public static readonly Family<Kind> Members = new()
    {
        ["pickCrystal"] = Points(Purse.AddCrystals),
        ["pickCrystalHP"] = Points(Purse.AddCrystals),
        ["pickCrystalEnergy"] = Points(Purse.AddEnergyPoints),
        ["addStats"] = Points(Purse.AddStatPoints),
        ["energyPick"] = new(Sounds.EnergyPick, drop => drop.Refuel()),
        ["hppickbox"] = new(Sounds.HeartPick, drop => Health.HurtPlayer(-drop.healthGive)),
    };

    private Body rb = null!;
    private bool taken;

    public int pointsToAdd { get; init; }
    public int healthGive { get; init; }

    /// <summary>Throws it when it appears, and again out of any spikes that it falls into.</summary>
    public Vector2 forceDir { get; init; }
    public required Template efect { get; init; }

    /// <summary>If given, taking the pickup hides this instead of removing the pickup.</summary>
    public Entity? hp { get; init; }

    protected override void OnCreated() => rb = Entity.Get<Body>();

    protected override void OnSetUp() => rb.Push(forceDir);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Spikes))
            rb.Push(forceDir);
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (taken || !other.HasTag(Tags.Player))
            return;
        taken = true;
        Scene.Spawn(efect, Position);
        SoundManagers.PlaySound(kind.Sound);
        kind.Give(this);
        if (hp is null)
            Entity.Remove();
        else
            hp.Active = false;
    }

    private static Kind Points(Action<int> add) => new(Sounds.CrystalPick, drop => add(drop.pointsToAdd));

    private void Refuel()
    {
        var player = Scene.Get<Controler>();
        player.Stamina = Math.Min(player.Stamina + TankStamina, player.MaxStamina);
        player.normalRun();
    }
}
