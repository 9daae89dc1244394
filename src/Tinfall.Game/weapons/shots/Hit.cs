namespace Tinfall.Game;

/// <summary>What a shot does to what it strikes: a cell of the <see cref="HitDispatchTable"/>.</summary>
public enum Hit
{
    /// <summary>Nothing; it flies on.</summary>
    Pass,

    /// <summary>Damages the row's health, a boss in either of its forms.</summary>
    Hurt,

    /// <summary>Damages a boss in the story, but not in the boss rush.</summary>
    HurtMain,

    /// <summary>Damages a boss in the boss rush, and glances off it in the story.</summary>
    HurtRush,

    /// <summary>Stops with its impact effect.</summary>
    Wall,

    /// <summary>As <see cref="Wall"/>, with a sizzle.</summary>
    Singe,

    /// <summary>As <see cref="Wall"/>, with the effect upright.</summary>
    Splat,

    /// <summary>Stops with its hit effect, but does no damage.</summary>
    Block,

    /// <summary>As <see cref="Block"/>, with a sizzle.</summary>
    Scorch,

    /// <summary>Freezes the row's flyer, wherever in the scene that is.</summary>
    Freeze,
}
