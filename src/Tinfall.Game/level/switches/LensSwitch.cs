namespace Tinfall.Game;

/// <summary>A switch whose lens has one picture for off and one for on.</summary>
public abstract class LensSwitch : TargetSwitch
{
    public required Figure lens { get; init; }
    public required Sprite swichOn { get; init; }
    public required Sprite swichOff { get; init; }

    protected override void OnSetUp() => lens.Sprite = swichOff;

    protected override void TurnOn() => lens.Sprite = swichOn;
}
