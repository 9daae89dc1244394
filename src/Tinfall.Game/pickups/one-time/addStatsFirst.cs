namespace Tinfall.Game;

/// <summary>The first upgrade point, which opens a pop-up that says what it is for.</summary>
public sealed class addStatsFirst()
    : OneTimePickup(new(PickupKeys.FirstStatPoint, Reward.StatPoints, Thrown: false))
{
    /// <summary>A pop-up that closes by itself.</summary>
    public required Template box { get; init; }

    protected override void OnTaken()
    {
        base.OnTaken();
        Scene.Spawn(box).Get<HintPopup>().Enabled = true;
    }
}
