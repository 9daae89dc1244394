namespace Tinfall.Engine;

/// <summary>What the player should be told about the opening of the store.</summary>
public enum StoreTrouble
{
    None,

    /// <summary>The file was damaged or gone, and the one before it is in use.</summary>
    PreviousUsed,

    /// <summary>No whole file was left, so the store begins empty. The damaged ones are kept.</summary>
    NothingUsable,

    /// <summary>A file is there but cannot be read. It may be whole, so nothing is written over it.</summary>
    Unreadable,

    /// <summary>Another copy of the game had the store first, and only that one may save.</summary>
    InUse,
}
