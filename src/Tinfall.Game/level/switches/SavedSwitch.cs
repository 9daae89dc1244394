namespace Tinfall.Game;

/// <summary>A switch that stays on until New Game, whether or not the game is saved. See <see cref="SwitchWall"/>.</summary>
public sealed class SavedSwitch(SavedSwitch.Kind kind) : LensSwitch
{
    public sealed record Kind(string Key);

    public static readonly Family<Kind> Members = new()
    {
        ["firstSwich"] = new(SavedKeys.FirstSwitch),
        ["secondSwich"] = new(SavedKeys.SecondSwitch),
        ["threeSwich"] = new(SavedKeys.ThirdSwitch),
        ["fourSwich"] = new(SavedKeys.FourthSwitch),
        ["fiveSwich"] = new(SavedKeys.FifthSwitch),
        ["sixSwich"] = new(SavedKeys.SixthSwitch),
    };

    private const float PopupSeconds = 3;
    private const string OnState = "on";

    /// <summary>Its <see cref="HintPopup"/>. Made at the hit, so that an item in the room cannot mistake it for its own.</summary>
    public required Template box { get; init; }

    /// <summary>What the shots strike.</summary>
    public required Collider stand { get; init; }

    /// <summary>Draws the eye; it is out from the next visit on.</summary>
    public required Entity light { get; init; }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        if (Store.GetInt(kind.Key) != 1)
            return;
        (isOn, light.Active, stand.Enabled, lens.Sprite) = (true, false, false, swichOn);
        anim.Play(OnState);
    }

    protected override void TurnOn()
    {
        base.TurnOn();
        stand.Enabled = false;
        Store.SetInt(kind.Key, 1);
        StartRoutine(Take());
    }

    private IEnumerator<Wait> Take()
    {
        var popup = Scene.Spawn(box).Get<HintPopup>();
        yield return Wait.Seconds(PopupSeconds);
        popup.CloseTxt();
    }
}
