/*
 * Pairs a sound with the action that pays the hero. A pickup plays the sound, then calls Give with
 * itself, so the shared instances hold no points or hearts of their own: those are read from the
 * pickup at that moment. Stamina amounts are fixed here instead.
 */
namespace Tinfall.Game;

/// <summary>What a pickup gives, placed or dropped, and the sound that goes with it.</summary>
public sealed record Reward(string Sound, Action<Pickup> Give)
{
    private const float TankStamina = 80;
    private const float CellStamina = 100;

    public static readonly Reward Crystals = Points(Purse.AddCrystals);
    public static readonly Reward EnergyPoints = Points(Purse.AddEnergyPoints);
    public static readonly Reward StatPoints = Points(Purse.AddStatPoints);
    public static readonly Reward Hearts = new(Sounds.HeartPick, Heal);
    public static readonly Reward HeartContainer = new(Sounds.BarPick, AddContainer);
    public static readonly Reward Tank = new(Sounds.EnergyPick, pickup => Refuel(pickup, TankStamina));
    public static readonly Reward Cell = new(Sounds.EnergyPick, pickup => Refuel(pickup, CellStamina));
    public static readonly Reward StaminaAndHearts = new(Sounds.EnergyPick, Restore);

    private static Reward Points(Action<int> add) =>
        new(Sounds.CrystalPick, pickup => add(pickup.pointsToAdd));

    /// <summary>
    /// Healing is negative damage: a healthGive of 2 at 2 of 3 hearts makes 4, which Health cuts
    /// back to 3 in its next frame.
    /// </summary>
    private static void Heal(Pickup pickup) => Health.HurtPlayer(-pickup.healthGive);

    private static void Refuel(Pickup pickup, float amount)
    {
        var player = pickup.Scene.Get<Controler>();
        player.AddStamina(amount);
        player.normalRun();
    }

    private static void Restore(Pickup pickup)
    {
        Refuel(pickup, float.PositiveInfinity);
        Heal(pickup);
    }

    private static void AddContainer(Pickup pickup)
    {
        // The count must rise before it is stored: from 3 containers, 4 is saved.
        Health.GetLife(1);
        // The pickup is gone for good from this moment, so the container must outlast a death too.
        pickup.Run.Store.SetInt(SavedKeys.HeartContainers, Health.numOfHearth);
    }
}
