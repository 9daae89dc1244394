namespace Tinfall.Game;

/// <summary>Shows, for a few seconds, the panel that announces a find.</summary>
public sealed class UnlockPanel(UnlockPanel.Kind kind) : Component
{
    /// <param name="Sound">Played as the panel opens.</param>
    /// <param name="GunFlag">The key whose existence hides <see cref="gun"/>.</param>
    public sealed record Kind(float Seconds, string? Sound = null, string? GunFlag = null);

    private static readonly Kind Map = new(Seconds: 2, Sounds.BarPick);

    public static readonly Family<Kind> Members = new()
    {
        ["removefiregun"] = new(Seconds: 4, GunFlag: SavedKeys.FireGun),
        ["removegreengun"] = new(Seconds: 4),
        ["removeredgun"] = new(Seconds: 4),
        ["removefreezgun"] = new(Seconds: 4),
        ["remove"] = Map,
        ["removepoisonforest"] = Map,
        ["removecavemap"] = Map,
        ["removeruinsmap"] = new(Seconds: 4),
        ["removedark"] = Map,
        ["removecoldmap"] = Map,
        ["removefactory"] = Map,
        ["removebunker"] = Map,
        ["removecastlemap"] = Map,
    };

    public required Entity unlockmap { get; init; }

    /// <summary>Something in the room that is there only until the find.</summary>
    public Entity? gun { get; init; }

    /// <summary>Opens the panel, and closes it again when its time is up.</summary>
    public void CloseMap() => StartRoutine(Close());

    protected override void OnSetUp()
    {
        if (kind.GunFlag is not null)
            gun?.Active = !Store.Has(kind.GunFlag);
    }

    private IEnumerator<Wait> Close()
    {
        if (kind.Sound is not null)
            SoundManagers.PlaySound(kind.Sound);
        unlockmap.Active = true;
        yield return Wait.Seconds(kind.Seconds);
        unlockmap.Active = false;
    }
}
