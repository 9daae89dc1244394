namespace Tinfall.Engine;

/// <summary>Walks a graph of states as its parameters change, playing each state's clip and calling its hook.</summary>
public sealed class Animator : Puppeteer
{
    private IStateHook?[]? hooks;
    private int state;
    private Progress progress;

    private enum Signal
    {
        Off,
        On,
        Triggered,
    }

    private enum Progress
    {
        /// <summary>The state is to start without a cross-fade, as there is nothing on show to fade from.</summary>
        Fresh,
        Chosen,
        Entered,
    }

    public required StateGraph Graph { get; set; }

    public string State => Graph.States[state].Name;

    private Signal[] Signals => field ??= new Signal[Graph.ParameterCount];

    public void SetBool(string name, bool value) =>
        Signals[Graph.ParameterNumber(name)] = value ? Signal.On : Signal.Off;

    public bool GetBool(string name) => Signals[Graph.ParameterNumber(name)] != Signal.Off;

    /// <summary>Sets a parameter until a transition uses it.</summary>
    public void SetTrigger(string name) => Signals[Graph.ParameterNumber(name)] = Signal.Triggered;

    /// <summary>Goes to the start of a state, whatever the transitions say.</summary>
    public void Play(string name) => Choose(Graph.StateNumber(name));

    protected override void OnCreated()
    {
        foreach (var each in Graph.States)
            Puppet.Prepare(each.Clip);
        hooks = [.. Graph.States.Select(each => each.Hook is { } name ? FindHook(name) : null)];
    }

    protected override void OnSetUp()
    {
        // A scene may be drawn before its first tick.
        Puppet.Start(Graph.States[state].Clip, 0);
        Puppet.Pose();
    }

    protected override void OnSwitchedOff()
    {
        if (Entity.IsActive)
            return;
        (state, progress) = (0, Progress.Fresh);
        foreach (ref var signal in Signals.AsSpan())
            signal = signal == Signal.Triggered ? Signal.Off : signal;
    }

    protected override void OnAnimate()
    {
        // Without hooks, the mistake in its content has been reported once already.
        if (hooks is null || Delta == 0)
            return;
        if (progress == Progress.Entered)
            FollowTransitions();
        if (progress != Progress.Entered)
        {
            Puppet.Start(Graph.States[state].Clip, progress == Progress.Fresh ? 0 : Graph.States[state].Fade);
            progress = Progress.Entered;
            hooks[state]?.OnStateEntered();
        }
        Puppet.Advance(Delta);
        if (progress == Progress.Entered)
            hooks[state]?.OnStateUpdated();
    }

    private IStateHook FindHook(Node name) =>
        Entity.Find<IStateHook>(name.Text) ?? throw name.Place.Error($"{Entity} has no {name.Text}");

    private void Choose(int next)
    {
        state = next;
        if (progress == Progress.Entered)
            progress = Progress.Chosen;
    }

    private void FollowTransitions()
    {
        foreach (var way in Graph.States[state].Transitions)
        {
            if (!IsOpen(way))
                continue;
            // Bools that lead to the present state keep it there; something that happened starts it over.
            if (UseTriggers(way) || way.AtEnd || way.After > 0 || way.Target != state)
                Choose(way.Target);
            return;
        }
    }

    private bool IsOpen(StateGraph.Transition way)
    {
        foreach (var (parameter, isSet) in way.Needs)
        {
            if (Signals[parameter] is Signal.Off == isSet)
                return false;
        }
        return Puppet.HasLasted(way.After) && (!way.AtEnd || Puppet.HasEnded);
    }

    private bool UseTriggers(StateGraph.Transition way)
    {
        var used = false;
        foreach (var (parameter, _) in way.Needs)
        {
            if (Signals[parameter] == Signal.Triggered)
                (Signals[parameter], used) = (Signal.Off, true);
        }
        return used;
    }
}
