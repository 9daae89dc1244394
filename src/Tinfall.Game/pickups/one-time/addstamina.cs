namespace Tinfall.Game;

/// <summary>The first stamina tank. It checks the hero's stride and explains stamina, but never takes the controls.</summary>
public sealed class addstamina() : OneTimePickup(new(PickupKeys.FirstTank, Reward.Tank, Thrown: false))
{
    private const float HelpSeconds = 20;

    public required Template energyHelp { get; init; }
    public required Template energyHelp2 { get; init; }

    protected override void OnTaken()
    {
        base.OnTaken();
        Scene.Get<Controler>().StandStill();
        After(HelpSeconds, Scene.Spawn(energyHelp).Remove);
        After(HelpSeconds, Scene.Spawn(energyHelp2).Remove);
        After(HelpSeconds, Entity.Remove);
    }
}
