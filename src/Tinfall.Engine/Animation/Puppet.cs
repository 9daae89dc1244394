namespace Tinfall.Engine;

/// <summary>Plays one clip at a time on an entity's tree, and fades what that clip does not key back to rest.</summary>
internal sealed class Puppet(Entity root)
{
    /// <summary>Ticks do not add up to round seconds exactly, and nothing should come a tick late for that.</summary>
    private const double Slack = 0.0001;

    private readonly Dictionary<(Entity Part, string Property), Dial> dials = [];
    private readonly Dictionary<Clip, Strings> prepared = [];
    private readonly List<Dial> released = [];
    private Strings? strings;
    private double seconds;
    private float fade;
    private int eventsCalled;

    public Clip? Clip { get; private set; }

    /// <summary>Whether the clip has run through at least once.</summary>
    public bool HasEnded => Clip is null || HasLasted(Clip.Length / Clip.Speed);

    public bool HasLasted(double time) => seconds + Slack >= time;

    /// <summary>Finds a clip's parts and methods, and takes the pose of parts not seen before as their rest.</summary>
    public void Prepare(Clip clip)
    {
        if (!prepared.ContainsKey(clip))
            prepared[clip] = Attach(clip);
    }

    /// <summary>Starts a clip, or with none the way back to rest.</summary>
    public void Start(Clip? clip, float fadeSeconds)
    {
        if (clip is not null)
            Prepare(clip);
        (Clip, strings) = (clip, clip is null ? null : prepared[clip]);
        (seconds, fade, eventsCalled) = (0, fadeSeconds, 0);
        released.Clear();
        foreach (var dial in dials.Values)
        {
            dial.BeginFade();
            if (strings is null || Array.IndexOf(strings.Dials, dial) < 0)
                released.Add(dial);
        }
    }

    public void Advance(float delta)
    {
        seconds += delta;
        Pose();
        CallEvents();
    }

    public void Pose()
    {
        var (clip, moved) = (Clip, strings?.Dials ?? []);
        var left = HasLasted(fade) ? 0 : 1 - (float)seconds / fade;
        var blend = 1 - left * left;
        for (var i = 0; i < released.Count; i++)
            released[i].TurnToRest(blend);
        if (clip is null)
            return;

        var time = seconds * clip.Speed + Slack;
        time = clip.Loops ? time % clip.Length : Math.Min(time, clip.Length);
        // A switch that is thrown here runs other components' hooks, which may start another clip.
        for (var i = 0; i < moved.Length && Clip == clip; i++)
            moved[i].Turn(clip.Tracks[i].ValueAt((float)time), blend);
    }

    private void CallEvents()
    {
        while (seconds > 0 && Clip is { Events.Length: > 0 } clip)
        {
            var (lap, next) = Math.DivRem(eventsCalled, clip.Events.Length);
            if (
                (lap > 0 && !clip.Loops)
                || !HasLasted(((double)lap * clip.Length + clip.Events[next].Time) / clip.Speed)
            )
                return;
            eventsCalled++;
            strings!.Calls[next]();
        }
    }

    private Strings Attach(Clip clip) =>
        new([.. clip.Tracks.Select(DialFor)], [.. clip.Events.Select(call => (Action)call.Find(root))]);

    private Dial DialFor(Track track)
    {
        var part = root;
        foreach (var name in track.Part.Value == "self" ? [] : track.Part.Value.Split('/'))
            part =
                part.FindBelow(name)
                ?? throw track.Part.Place.Unknown(
                    $"part of {root}",
                    name,
                    root.Tree().Select(other => other.Name)
                );
        if (!dials.TryGetValue((part, track.Property), out var dial))
            dials[(part, track.Property)] = dial = track.Connect(part);
        return dial;
    }

    /// <summary>A clip's dials, track by track, and its methods, event by event.</summary>
    private sealed record Strings(Dial[] Dials, Action[] Calls);
}
