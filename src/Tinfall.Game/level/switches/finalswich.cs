namespace Tinfall.Game;

/// <summary>The switch that opens the room's final door, until the room is left.</summary>
public sealed class finalswich : TargetSwitch
{
    private openfinal secret = null!;

    /// <summary>The <see cref="SwitchSpark"/> that is sent to the door.</summary>
    public required Template spark { get; init; }

    protected override void OnSetUp() => secret = Scene.Get<openfinal>();

    protected override void TurnOn()
    {
        secret.Open();
        SwitchSpark.Send(spark, this, secret);
    }
}
