namespace Tinfall.Game;

/// <summary>
/// Ties one state of a boss's graph to its controller. As the state begins it finds the boss by its tag and takes the
/// controller from it; every tick of the state it calls the controller's method for that state.
/// </summary>
public sealed partial class BossStateHook(BossStateHook.Kind kind) : Component, IStateHook
{
    /// <param name="BossTag">The tag of the boss it looks for.</param>
    /// <param name="Controller">The class of the controller that it takes from the boss.</param>
    /// <param name="Update">What it calls on the controller every tick of the state.</param>
    public sealed record Kind(string BossTag, Type Controller, Action<BossController> Update);

    /// <summary>The controller found as the state last began; none before that.</summary>
    public BossController? bossending { get; private set; }

    // A missing boss is a fault of the scene: it is logged as the state begins and at every tick of it, and the
    // boss does nothing in that state. Without a boss to look in, the last controller found is kept.
    void IStateHook.OnStateEntered()
    {
        if (Scene.FindTagged(kind.BossTag) is not { } boss)
        {
            Log.Error($"{Member} finds nothing tagged {kind.BossTag}.");
            return;
        }
        bossending = boss
            .Components.OfType<BossController>()
            .FirstOrDefault(kind.Controller.IsInstanceOfType);
        if (bossending is null)
            Log.Error($"{Member} finds no {kind.Controller.Name} on {boss}.");
    }

    void IStateHook.OnStateUpdated()
    {
        if (bossending is null)
            Log.Error($"{Member} has no {kind.Controller.Name} to drive.");
        else
            kind.Update(bossending);
    }

    private static Kind Calls<T>(string bossTag, Action<T> update)
        where T : BossController => new(bossTag, typeof(T), controller => update((T)controller));
}
