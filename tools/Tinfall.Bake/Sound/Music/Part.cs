/*
 * Gathers what one player of a score must sound, then mixes it into a track. Add turns each word
 * into events, each with a start time, a strength and a function that makes its sound, and Record
 * later runs those functions. Nothing is synthesised before Record, so all words must be added
 * first. Equal notes and drums are rendered once and their arrays shared between events, so
 * whoever receives one must not change it.
 */
namespace Tinfall.Bake;

/// <summary>One player of a score: what it plays, and where it sits in the mix.</summary>
public sealed class Part
{
    private const int DefaultFloor = 55; // G3

    private readonly Dictionary<(int Note, int Held), float[]> playedNotes = [];
    private readonly Dictionary<Recipe, float[]> playedDrums = [];
    private readonly List<(double Start, float Strength, Func<float[]> Sound)> events = [];
    private readonly Band band;
    private readonly Patch? instrument;
    private readonly int floor;
    private readonly int shift;
    private readonly float gate;

    public Part(Node node, Band band)
    {
        var map = node.Map.Only(
            "instrument",
            "level",
            "pan",
            "reverb",
            "echo",
            "chorus",
            "from",
            "octave",
            "gate"
        );
        this.band = band;
        if (map["instrument"].Text != "drums")
            instrument = map["instrument"].Among("instrument", band.Instruments);
        floor = map.Find("from") is { } from
            ? Notes.Parse(from.Text)
                ?? throw from.Place.Error($"expected a note such as G3, not '{from.Text}'")
            : DefaultFloor;
        // Added only when a note is turned into hertz, after a chord degree has been picked
        // against the floor. With 'from' at G3 (55) and 'octave' at -1, the lowest picked note
        // sounds as 43.
        shift = (int)(map.Find("octave")?.Within(-3, 3) ?? 0) * Notes.Octave;
        gate = map.Find("gate")?.Within(0.05f, 4) ?? 0.95f;
        Level = map.Find("level")?.Decibels() ?? 0;
        Pan = map.Find("pan")?.Within(-1, 1) ?? 0;
        Reverb = map.Find("reverb")?.Share() ?? 0;
        Echo = map.Find("echo")?.Share() ?? 0;
        Chorus = map.Find("chorus")?.Share() ?? 0;
    }

    public float Level { get; }
    public float Pan { get; }
    public float Reverb { get; }
    public float Echo { get; }
    public float Chorus { get; }

    /// <summary>
    /// A drum part never follows chords. Otherwise the first character decides: a word that starts
    /// with a letter from A to G holds through a chord change, and Score.Hand splits the others
    /// there.
    /// </summary>
    public bool FollowsChords(Scalar word) => instrument is not null && Notes.Split(word.Value) is null;

    /// <summary>Gives the part a word to play between two times, in seconds.</summary>
    public void Add(Scalar word, double start, double end, Chord chord, int transpose)
    {
        var strength = word.Value switch
        {
            [.., '!'] => 1.35f,
            [.., '?'] => 0.55f,
            _ => 1,
        };
        // The mark at the end counts for the whole word: 'C4+E4!' plays both notes at 1.35.
        foreach (var name in word.Value.TrimEnd('!', '?').Split('+'))
        {
            if (instrument is null)
            {
                var drum = new Scalar(word.Place, name).Among("drum", band.Drums);
                events.Add((start, strength, () => Once(playedDrums, drum, drum.Render)));
                continue;
            }
            var notes = Notes.Parse(name) is { } named
                ? [named + transpose]
                : chord.Up(transpose).Pick(name, floor)
                    ?? throw word.Place.Error(
                        $"expected a note (F#4), a chord degree (1, 3, 5), x or b, not '{name}'"
                    );
            var held = (float)(end - start) * gate;
            foreach (var note in notes)
            {
                float[] Play() => instrument.Play(Notes.Hertz(note + shift), held);
                // The length is keyed in whole samples, so tiny rounding differences in the times
                // still share one sound. The octave shift is the same for the whole part and need
                // not be in the key.
                events.Add((start, strength, () => Once(playedNotes, (note, Signal.Samples(held)), Play)));
            }
        }
    }

    /// <summary>Plays the whole part into a silent track.</summary>
    public void Record(float[] track)
    {
        // No player strikes twice with quite the same force.
        var hand = new Random(events.Count);
        // Each strike gets 0.85 to 1 of its strength. The seed is the number of events, so the
        // same score is baked alike each time.
        foreach (var (start, strength, sound) in events)
            Signal.Add(track, sound(), Signal.Samples(start), strength * (0.85f + 0.15f * hand.NextSingle()));
        playedNotes.Clear();
    }

    /// <summary>
    /// The dictionaries are not locked, so one part must not be recorded on two threads at once.
    /// </summary>
    private static float[] Once<TKey>(Dictionary<TKey, float[]> played, TKey key, Func<float[]> play)
        where TKey : notnull => played.TryGetValue(key, out var sound) ? sound : played[key] = play();
}
