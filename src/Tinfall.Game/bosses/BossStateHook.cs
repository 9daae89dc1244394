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

    void IStateHook.OnStateEntered()
    {
        var boss =
            Scene.FindTagged(kind.BossTag)
            ?? throw new InvalidOperationException($"{Member} finds nothing tagged {kind.BossTag}.");
        bossending =
            boss.Components.OfType<BossController>().FirstOrDefault(kind.Controller.IsInstanceOfType)
            ?? throw new InvalidOperationException($"{Member} finds no {kind.Controller.Name} on {boss}.");
    }

    void IStateHook.OnStateUpdated()
    {
        if (bossending is not null)
            kind.Update(bossending);
    }

    private static Kind Calls<T>(string bossTag, Action<T> update)
        where T : BossController => new(bossTag, typeof(T), controller => update((T)controller));
}
