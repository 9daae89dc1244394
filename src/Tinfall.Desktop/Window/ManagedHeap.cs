namespace Tinfall.Desktop;

/// <summary>When the collector looks at the game's own objects.</summary>
internal static class ManagedHeap
{
    /// <summary>
    /// Gathers, in the background, what each scene leaves behind as the next comes in. A room's objects live long
    /// enough to be counted old, and then die together when it is left; the collector would look at old objects only
    /// once dozens of rooms had piled up, and the heap would swell and shrink by tens of megabytes as it did.
    /// </summary>
    public static void GatherEachScene(Run run) =>
        run.SceneLoaded += _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
