namespace Tinfall.Game;

/// <summary>A find that holds the hero still, out of harm's reach, while its pop-up shows. It is back at every visit.</summary>
public sealed class AbilityItem(AbilityItem.Kind kind) : Component
{
    /// <param name="Flag">Set to 1 when it is taken.</param>
    /// <param name="Saves">Whether taking it saves the game.</param>
    /// <param name="GrantsDashes">Whether taking it sets and stores the number of dashes.</param>
    public sealed record Kind(string Flag, bool Saves = false, bool GrantsDashes = false);

    private const float HoldSeconds = 5;

    public static readonly Family<Kind> Members = new()
    {
        ["addAxi"] = new(SavedKeys.AxeItem),
        ["addClash"] = new(SavedKeys.WingsItem),
        ["addDash"] = new(SavedKeys.DashBox, GrantsDashes: true),
        ["addJump"] = new(SavedKeys.Boss, Saves: true),
    };

    private HintPopup? shown;
    private Body? held;

    public required Collider stand { get; init; }

    /// <summary>The item's picture.</summary>
    public required Entity sprite { get; init; }

    /// <summary>Its <see cref="HintPopup"/>, made when it is taken, so that a reward box can drop the item in any room.</summary>
    public required Template box { get; init; }
    public required Template efect { get; init; }

    /// <summary>Throws it when it appears.</summary>
    public Vector2 forceDir { get; init; }

    protected override void OnSetUp() => Entity.Get<Body>().Push(forceDir);

    protected override void OnCollisionBegin(Collider other)
    {
        if (shown is null && other.HasTag(Tags.Player) && Scene.Find<Controler>() is { } player)
            TakeJump(player);
    }

    // A dash or a recoil begun in the tick of the take would carry the held hero off, for nothing brakes it.
    protected override void OnStep() => held?.Velocity = held.Velocity with { X = 0 };

    // However the item goes, and not only when its time is up, the hero is let go.
    protected override void OnSwitchedOff()
    {
        if (shown is null)
            return;
        shown.Entity.Remove();
        Scene.Find<GameFreeze>()?.ReleaseHero(this);
    }

    private void TakeJump(Controler player)
    {
        (sprite.Active, stand.Enabled) = (false, false);
        Scene.Spawn(efect, Position);
        Grant(player);
        Scene.Get<GameFreeze>().HoldHero(this);
        held = player.rb;
        player.Shelter(HoldSeconds);
        SoundManagers.PlaySound(Sounds.ItemPick);
        shown = Scene.Spawn(box).Get<HintPopup>();
        shown.Enabled = true;
        After(HoldSeconds, shown.CloseTxt);
        After(HoldSeconds, Entity.Remove);
    }

    private void Grant(Controler player)
    {
        Store.SetInt(kind.Flag, 1);
        if (kind.GrantsDashes)
            Store.SetInt(SavedKeys.Dashes, Controler.avalibleDash = Controler.DashesGranted);
        if (!kind.Saves)
            return;
        player.FillStamina();
        Scene.Get<savemanagers>().PlayerPosSave();
    }
}
