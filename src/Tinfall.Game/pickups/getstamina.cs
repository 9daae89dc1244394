namespace Tinfall.Game;

/// <summary>An area that fills the hero's stamina at every entry.</summary>
public sealed class getstamina : Component
{
    private const float Stamina = 500;

    /// <summary>A marker, which goes at the first entry of each visit.</summary>
    public required Entity sto { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        Scene.Get<Controler>().Stamina = Stamina;
        Store.SetInt(PickupKeys.SpringUsed, 1);
        sto.Active = false;
    }
}
