namespace Tinfall.Game;

/// <summary>A coloured key. The hero keeps it from the moment it bumps into it, saved or not.</summary>
public sealed class KeyPickup(KeyPickup.Kind kind) : Component
{
    /// <param name="Seconds">How long its pop-up stays.</param>
    /// <param name="HidesOnceFound">Whether it is gone at later visits. The blue key leaves that to <see cref="keyOpen"/>.</param>
    public sealed record Kind(string Colour, float Seconds = 4, bool HidesOnceFound = true);

    public static readonly Family<Kind> Members = new()
    {
        ["key"] = new(KeyColours.Blue, HidesOnceFound: false),
        ["goldkey"] = new(KeyColours.Gold, Seconds: 5),
        ["greenkey"] = new(KeyColours.Green, HidesOnceFound: false),
        ["purplekey"] = new(KeyColours.Purple),
        ["redkey"] = new(KeyColours.Red),
        ["silverkey"] = new(KeyColours.Silver),
    };

    public required string keyID { get; init; }
    public required Template efect { get; init; }

    /// <summary>Its <see cref="HintPopup"/>. The key brings it along, so that a boss can drop one in any room.</summary>
    public required Template box { get; init; }

    public string Colour => kind.Colour;

    protected override void OnSetUp()
    {
        if (kind.HidesOnceFound && Store.Has(SavedKeys.KeyFound(Colour)))
            Entity.Active = false;
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (Entity.Active && other.HasTag(Tags.Player))
            Take();
    }

    private void Take()
    {
        // The flag comes first, so that the flush which keeps the key keeps its icon too.
        Store.SetInt(SavedKeys.KeyFound(Colour), 1);
        Scene.Get<Controler>().AddKey(keyID);
        Scene.Find<keyUnlock>()?.ShowFound();
        SoundManagers.PlaySound(Sounds.ItemPick);
        Scene.Spawn(efect, Position);
        Log.Message("Ключ подобран!");

        var shown = Scene.Spawn(box).Get<HintPopup>();
        shown.Enabled = true;
        Entity.Active = false;
        After(kind.Seconds, shown.CloseTxt);
        After(kind.Seconds, Entity.Remove);
    }
}
