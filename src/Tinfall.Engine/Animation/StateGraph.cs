/*
 * Turns a written map into the numbered states, transitions and parameters that Animator walks.
 * State numbers come first, since a transition looks up its target among them; parameters are
 * numbered as conditions mention them, so their count is complete only when the constructor ends.
 * Animator begins at state 0, keeps its signals in an array indexed by parameter number, and
 * follows the first open transition of the present state.
 */
namespace Tinfall.Engine;

/// <summary>The states that an <see cref="Animator"/> can be in, each with its clip, and the ways between them.</summary>
public sealed class StateGraph : IContentValue<StateGraph>
{
    private const float UsualFade = 0.08f;

    private readonly ContentLibrary content;
    private readonly Dictionary<string, int> stateNumbers;
    private readonly Dictionary<string, int> parameters = [];

    internal StateGraph(NodeMap map, ContentLibrary content)
    {
        this.content = content;
        var states = map.Without("any", "ignores").Entries;
        if (states.Count == 0)
            throw map.Place.Error("a graph needs a state");
        stateNumbers = states.Index().ToDictionary(state => state.Item.Key.Value, state => state.Index);
        var fromAny = ReadTransitions(map.Find("any"));
        States = [.. states.Select(state => ReadState(state.Key.Value, state.Value.Map, fromAny))];
        // Declares parameters that no condition here may mention, so that setting them on an
        // Animator with this graph does not throw.
        foreach (var name in map.Find("ignores")?.Items ?? [])
            Declare(name.Text);
    }

    /// <summary>It starts in the first.</summary>
    internal State[] States { get; }
    internal int ParameterCount => parameters.Count;

    /// <summary>
    /// A map written in place makes a graph of its own; anything else is looked up in the catalog.
    /// </summary>
    public static StateGraph Read(Node node, ContentLibrary content) =>
        node is NodeMap written ? new StateGraph(written, content) : content.Animations.Graphs[node];

    internal int StateNumber(string name) => Number("state", name, stateNumbers);

    internal int ParameterNumber(string name) => Number("parameter", name, parameters);

    private static int Number(string kind, string name, Dictionary<string, int> numbers) =>
        numbers.TryGetValue(name, out var number)
            ? number
            : throw new KeyNotFoundException(Spelling.Unknown(kind, name, numbers.Keys));

    /// <summary>
    /// What remains of the map without these three words is read as a clip. The transitions from
    /// 'any' stand before the state's own and so win when both are open.
    /// </summary>
    private State ReadState(string name, NodeMap map, Transition[] fromAny) =>
        new(
            name,
            content.Animations.ReadClip(map.Without("to", "fade", "hook")),
            map.Find("fade")?.Float ?? UsualFade,
            map.Find("hook") is { } hook ? ReadHook(hook) : null,
            [.. fromAny, .. ReadTransitions(map.Find("to"))]
        );

    /// <summary>
    /// The type is checked while reading, but the node is kept, because Animator later finds the
    /// component on its own entity by this text and reports a missing one at this place.
    /// </summary>
    private Node ReadHook(Node name) =>
        name.Among("component", content.ComponentTypes).Class.IsAssignableTo(typeof(IStateHook))
            ? name
            : throw name.Place.Error($"{name.Text} is not a state hook");

    /// <summary>
    /// Each key is a target and its text the condition. 'hit or end' becomes two transitions to the
    /// same target, tried in the order written.
    /// </summary>
    private Transition[] ReadTransitions(Node? node) =>
        [
            .. from entry in node?.Map.Entries ?? []
            from condition in entry.Value.Text.Split(" or ")
            select ReadTransition(entry.Key, condition),
        ];

    /// <summary>
    /// All terms joined by 'and' must hold: 'not grounded and after 0.5' needs grounded to be off
    /// and the state to have lasted half a second.
    /// </summary>
    private Transition ReadTransition(Scalar target, string condition)
    {
        var way = new Transition(target.Among("state", stateNumbers), []);
        foreach (var term in condition.Split(" and "))
        {
            // The pattern for 'end' stands before the one for a lone name, so 'end' is never taken
            // for a parameter.
            way = term.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
            {
                ["end"] => way with { AtEnd = true },
                ["after", var seconds] => way with { After = new Scalar(target.Place, seconds).Float },
                ["not", var name] => way with { Needs = [.. way.Needs, (Declare(name), false)] },
                [var name] => way with { Needs = [.. way.Needs, (Declare(name), true)] },
                _ => throw target.Place.Error(
                    $"expected 'NAME', 'not NAME', 'end' or 'after SECONDS', not '{term}'"
                ),
            };
        }
        return way;
    }

    /// <summary>
    /// The count before adding is the new number, so numbers run from 0 without gaps; a name seen
    /// before keeps its own.
    /// </summary>
    private int Declare(string parameter)
    {
        parameters.TryAdd(parameter, parameters.Count);
        return parameters[parameter];
    }

    internal sealed record State(string Name, Clip Clip, float Fade, Node? Hook, Transition[] Transitions);

    internal sealed record Transition(
        int Target,
        (int Parameter, bool IsSet)[] Needs,
        bool AtEnd = false,
        float After = 0
    );
}
