namespace Tinfall.Game;

/// <summary>How the hero's shots and the enemies' end when they leave the view: at once, and without a trace.</summary>
public static class OffViewRemoval
{
    /// <summary>Call it after each move. An entity exactly on the edge stays.</summary>
    public static void RemoveIfOffView(this Entity entity)
    {
        if (!entity.Scene.View.Contains(entity.Position))
            entity.Remove();
    }
}
