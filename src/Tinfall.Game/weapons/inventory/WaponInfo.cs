namespace Tinfall.Game;

/// <summary>One entry in the hero's list of weapons.</summary>
public sealed record WaponInfo(SOweapon SOweapon);
