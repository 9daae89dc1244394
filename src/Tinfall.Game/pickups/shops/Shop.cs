namespace Tinfall.Game;

/// <summary>Shows the buyer's balance and sells at a press. It sits on a stall's prompt, and listens while that shows.</summary>
/// <typeparam name="TSelf">The shop, so that each has a balance of its own.</typeparam>
public abstract class Shop<TSelf>(string savedKey, Price price, string soldSound) : Counter<TSelf>(savedKey)
    where TSelf : Shop<TSelf>
{
    private const string Serving = "Serving";
    private const string Sold = "Sold";
    private const string Refused = "Refused";

    private PlayerControls pcontrols = null!;

    /// <summary>Moves the stall and whoever keeps it.</summary>
    public required Animator keeper { get; init; }

    /// <summary>Whether the hero has room for the goods.</summary>
    protected abstract bool IsNeeded { get; }

    /// <summary>Hands over the goods, and takes the price off the display's counter too.</summary>
    protected abstract void Deliver();

    protected void Sell()
    {
        var cost = price.In(Store);
        var sells = IsNeeded && Count >= cost;
        if (sells)
        {
            Count -= cost;
            Deliver();
        }
        SoundManagers.PlaySound(sells ? soldSound : Sounds.Error);
        keeper.SetTrigger(sells ? Sold : Refused);
    }

    protected override void OnCreated()
    {
        pcontrols = new PlayerControls(Run.Input);
        pcontrols.Main.Interactive.Performed += _ =>
        {
            if (Scene.Get<GameFreeze>().IsInPlay)
                Sell();
        };
    }

    protected override void OnSwitchedOn()
    {
        pcontrols.Enable();
        keeper.SetBool(Serving, true);
    }

    protected override void OnSwitchedOff()
    {
        pcontrols.Disable();
        keeper.SetBool(Serving, false);
    }

    protected override void OnRemoved() => pcontrols.Dispose();
}
