/*
 * Spawns two templates during set-up, each at its own fixed world position, through one shared
 * helper.
 */
namespace Tinfall.Game;

/// <summary>Puts two things at points of the world as its room starts.</summary>
public sealed class spawner : Component
{
    public Template? object1 { get; init; }
    public Template? object2 { get; init; }
    public Vector2 position1 { get; init; }
    public Vector2 position2 { get; init; }

    protected override void OnSetUp()
    {
        Place(object1, position1, "Object1 не назначен!");
        Place(object2, position2, "Object2 не назначен!");
    }

    private void Place(Template? template, Vector2 position, string warning)
    {
        // A missing template costs only a warning, so the other thing is still placed.
        if (template is null)
            Log.Warning(warning);
        else
            Scene.Spawn(template, position);
    }
}
