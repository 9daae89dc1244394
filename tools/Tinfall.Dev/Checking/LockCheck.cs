/*
 * Checks the keys and then the chests of one built scene, as the caller reads the findings, so
 * ContentCheck reads them all before it plays the rehearsal on.
 */
namespace Tinfall.Dev;

/// <summary>Finds keys, chests and gates in the wrong template or placed twice, and gates that leave a way round.</summary>
public static class LockCheck
{
    /// <summary>How far beyond a gate's ends there must be ground.</summary>
    private const float Reach = 0.25f;

    public static IEnumerable<string> Findings(Scene scene)
    {
        foreach (var key in scene.All<KeyPickup>().Where(key => key.keyID != key.Colour))
            yield return $"{key} is {key.Colour}, but stands in a {key.keyID} template";

        var placed = new HashSet<string>();
        foreach (var chest in scene.All<KeyChest>())
        {
            var barrier = chest.close.Find<Collider>();
            if (chest.keyID != chest.Row.Colour)
                yield return $"{chest} is {chest.Row.Colour}, but stands in a {chest.keyID} template";
            // A gate must have a collider under its close object, and a plain chest must have
            // none.
            if (chest.Row.IsGate != (barrier is not null))
                yield return $"{chest} mixes up chest and gate";
            // Chests and gates share this set; the first of a member passes, and each repeat is
            // reported.
            if (!placed.Add(chest.Member))
                yield return $"{chest} is placed twice; give each its own member";
            if (barrier is not null && !Seals(barrier))
                yield return $"{chest} can be passed: it needs ground right above and below it";
        }
    }

    private static bool Seals(Collider barrier)
    {
        var bounds = barrier.Bounds;
        // For a gate 3 high this is 1.5 + 0.25 = 1.75 from its centre; the circle of radius 0.125
        // then spans 0.125 to 0.375 past the end, clear of the gate itself.
        var beyond = new Vector2(0, bounds.Size.Y / 2 + Reach);
        return IsGround(bounds.Center + beyond) && IsGround(bounds.Center - beyond);

        bool IsGround(Vector2 spot) =>
            barrier.Scene.Physics.OverlapsCircle(spot, Reach / 2, LayerMask.Of(Layers.Ground));
    }
}
