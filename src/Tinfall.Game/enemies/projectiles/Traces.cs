namespace Tinfall.Game;

/// <summary>How a projectile leaves an effect behind.</summary>
public static class Traces
{
    /// <summary>Copies the effect, if there is one, placed and turned like the projectile.</summary>
    public static void Leave(this Entity projectile, Template? effect)
    {
        if (effect is not null)
            projectile.Scene.Spawn(effect, projectile.Position, projectile.Orientation);
    }
}
