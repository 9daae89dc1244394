namespace Tinfall.Game;

/// <summary>Shows something once a gun has been found.</summary>
public sealed class GunVisual(GunVisual.Kind kind) : Component
{
    /// <param name="Watches">Whether it notices a find in this room, or only looks at the start.</param>
    public sealed record Kind(string Flag, bool Watches = true);

    public static readonly Family<Kind> Members = new()
    {
        ["PickedFireWeapon"] = new(SavedKeys.FireGun, Watches: false),
        ["greensplasjh"] = new(SavedKeys.GreenGunShown),
        ["redsplasjh"] = new(SavedKeys.RedGunShown),
        ["freezsplasjh"] = new(SavedKeys.FreezeGunShown),
    };

    public required Entity Fireweapon { get; init; }

    protected override void OnSetUp() => FollowFlag();

    protected override void OnFrame()
    {
        if (kind.Watches)
            FollowFlag();
    }

    private void FollowFlag()
    {
        if (Store.Has(kind.Flag))
            Fireweapon.Active = Store.GetInt(kind.Flag) == 1;
    }
}
