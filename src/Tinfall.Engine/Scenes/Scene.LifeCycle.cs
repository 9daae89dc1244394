/*
 * Runs a scene's components through set-up, the per-tick hooks, view changes and removal.
 * Components wait in newcomers until SetUpNewcomers files them, sorted, in the caller lists of the
 * hooks they override; CallAll and NoticeVisibility walk those lists, and FinishRemovals clears
 * out the removed.
 */
namespace Tinfall.Engine;

public sealed partial class Scene
{
    private const Hook Watching = Hook.EnterView | Hook.LeaveView;

    private static readonly Comparer<Component> ByOrder = Comparer<Component>.Create(
        static (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial))
    );

    private readonly Dictionary<Hook, List<Component>> callers = new()
    {
        [Hook.Step] = [],
        [Hook.Frame] = [],
        [Hook.Animate] = [],
        [Hook.LateFrame] = [],
        [Watching] = [],
    };
    private readonly List<Component> newcomers = [];
    private readonly List<Entity> leaving = [];

    internal void AwaitSetUp(Component component) => newcomers.Add(component);

    internal void AwaitRemoval(Entity entity) => leaving.Add(entity);

    internal void SetUpNewcomers()
    {
        var sorted = 0;
        for (var i = 0; i < newcomers.Count; i++)
        {
            // One set-up may switch on or spawn others, which take their turn among those still waiting.
            if (sorted < newcomers.Count)
                newcomers.Sort(i, (sorted = newcomers.Count) - i, ByOrder);
            var part = newcomers[i];
            // One that was switched off while waiting stays unmarked, so switching it on queues it
            // again; one queued twice is set up only once.
            if (part.IsSetUp || !part.IsOn || part.Entity.IsRemoved)
                continue;
            part.IsSetUp = true;
            foreach (var (hook, list) in callers)
            {
                // For an absent part BinarySearch returns the complement of its place, such as -3
                // for index 2. Order and Serial together must be distinct, as a match would make
                // Insert throw.
                if (part.Has(hook))
                    list.Insert(~list.BinarySearch(part, ByOrder), part);
            }
            part.Call(Hook.SetUp);
        }
        newcomers.Clear();
    }

    internal void CallAll(Hook hook)
    {
        SetUpNewcomers();
        foreach (var part in callers[hook])
        {
            if (part.IsOn)
                part.Call(hook);
        }
    }

    internal void NoticeVisibility()
    {
        var view = View;
        foreach (var part in callers[Watching])
        {
            // An inactive entity counts as out of view without a LeaveView call, so it gets
            // EnterView anew if it is in view once active again.
            var inView = part.Entity.IsActive && Drawable.ShowsIn(part.Entity, view);
            if (inView == part.IsInView)
                continue;
            part.IsInView = inView;
            if (part.Entity.IsActive)
                part.Call(inView ? Hook.EnterView : Hook.LeaveView);
        }
    }

    internal void FinishRemovals()
    {
        if (leaving.Count == 0)
            return;
        // The count is read anew each time, so entities that removal hooks queue are finished in
        // the same pass.
        for (var i = 0; i < leaving.Count; i++)
            leaving[i].FinishRemoval();
        leaving.Clear();
        RootList.RemoveAll(static root => root.IsRemoved);
        foreach (var list in callers.Values)
            list.RemoveAll(static part => part.Entity.IsRemoved);
        Index.Sweep();
    }
}
