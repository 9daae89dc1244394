namespace Tinfall.Game;

/// <summary>A box that announces a find. It is placed disabled; the item or switch enables it, and later closes it.</summary>
public sealed class HintPopup(HintPopup.Kind kind) : Component
{
    /// <param name="Key">Set to 0 when it is closed, or as it opens if it goes by itself.</param>
    /// <param name="delayBeforeDestroy">Seconds after which it goes by itself.</param>
    public sealed record Kind(string? Key = null, float? delayBeforeDestroy = null);

    public static readonly Family<Kind> Members = new()
    {
        ["energyopen"] = new(delayBeforeDestroy: 5),
        ["energytake"] = new(SavedKeys.EnergyHint),
        ["energytake2"] = new($"{SavedKeys.EnergyHint}2"),
        ["energytake3"] = new($"{SavedKeys.EnergyHint}3"),
        ["energytake4"] = new($"{SavedKeys.EnergyHint}4"),
        ["energytake5"] = new($"{SavedKeys.EnergyHint}5"),
        ["energytake6"] = new($"{SavedKeys.EnergyHint}6"),
        ["ddDash"] = new(SavedKeys.DashHint),
        ["ddJump"] = new(SavedKeys.AirJumpHint),
        ["axitake"] = new(SavedKeys.RelicHint),
        ["clashtake"] = new(SavedKeys.ClashHint),
        ["bluekey"] = new(),
        ["goldkeypick"] = new(SavedKeys.KeyHint(KeyColours.Gold)),
        ["greenkeypick"] = new(SavedKeys.KeyHint(KeyColours.Green), delayBeforeDestroy: 4),
        ["purplepick"] = new(SavedKeys.KeyHint(KeyColours.Purple)),
        ["redkeypick"] = new(SavedKeys.KeyHint(KeyColours.Red)),
        ["silverkeypick"] = new(SavedKeys.KeyHint(KeyColours.Silver)),
    };

    private const string Open = "Open";

    private Animator animator => Entity.Get<Animator>();

    /// <summary>Closes it for good. One that is gone already takes no notice.</summary>
    public void CloseTxt()
    {
        if (Entity.IsRemoved)
            return;
        WriteKey();
        animator.SetBool(Open, false);
        Entity.Remove();
    }

    protected override void OnSetUp()
    {
        animator.SetBool(Open, true);
        if (kind.delayBeforeDestroy is not { } seconds)
            return;
        WriteKey();
        After(seconds, Entity.Remove);
    }

    private void WriteKey()
    {
        if (kind.Key is { } key)
            Store.SetInt(key, 0);
    }
}
