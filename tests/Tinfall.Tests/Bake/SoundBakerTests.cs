/*
 * Checks the sound baker in two ways: by measuring the game's own baked clips, and by baking small
 * YAML sources in a temporary folder. For the latter, the constructor writes an instrument and a
 * drum that the tunes refer to, a test adds its own sources through Write, and Bake turns them
 * into WAV files. Read splits such a file into channels, and NoteAt recovers the pitch heard at a
 * moment, so that a tune can be compared with its notation.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Tinfall.Bake;

namespace Tinfall.Tests;

public sealed class SoundBakerTests : IDisposable
{
    private const string Beep = "{ level: -20, layers: { wave: sine, pitch: A4, length: 0.1 } }";

    // At this tempo a bar lasts a second. A section's lines are appended from line 7.
    private const string Opening = """
        tempo: 240
        parts: { lead: { instrument: tone }, beat: { instrument: drums } }
        play: verse
        sections:
          verse:
            chords: Am | F C/E

        """;

    /// <summary>
    /// Only read here, never written. The game's sounds must have been baked into it beforehand, or
    /// reading the index throws.
    /// </summary>
    private static readonly string GameBake = Path.Combine(AppContext.BaseDirectory, "../../../content");

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public SoundBakerTests()
    {
        Write("instruments/test", "tone: { layers: { wave: sine, release: 0.01 } }");
        Write("drums/test", $"kick: {Beep}");
    }

    private string Baked => Path.Combine(folder, "baked");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_clip_of_the_game_is_audible_unclipped_and_joins_up_without_a_click()
    {
        var index = File.ReadAllText(Path.Combine(GameBake, SoundClip.IndexFileName));
        var lengths = JsonSerializer.Deserialize<Dictionary<string, double>>(index)!;
        Assert.Equal(0.5, lengths["footsteps"]);
        Assert.All(
            lengths,
            clip =>
            {
                var channels = Read(GameBake, clip.Key);
                // A clip whose name has a folder, such as "music/tune", is stereo; the others are
                // mono.
                Assert.Equal(clip.Key.Contains('/') ? 2 : 1, channels.Length);
                foreach (var samples in channels)
                {
                    Assert.Equal(clip.Value, (double)samples.Length / Signal.Rate, tolerance: 1e-4);
                    // The peak must lie between -24 and -2 dB, and the mean near zero, as an
                    // offset would waste headroom and click at the ends.
                    Assert.InRange(Signal.Peak(samples), Signal.Gain(-24), Signal.Gain(-2));
                    Assert.InRange(samples.Average(), -0.002f, 0.002f);
                    // Finds the largest step between neighbours among the last 200. The jump from
                    // the last sample back to the first may be at most twice that, plus a little
                    // for near silence.
                    var steepest = Enumerable
                        .Range(1, 200)
                        .Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));
                    Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 2 * steepest + 0.002f);
                }
            }
        );
    }

    /// <summary>
    /// A pattern of one bar repeats over both. Digits count from the chord's root, so 1 is A3 under
    /// Am and F4 under F, while b takes the bass, which is E under C/E. In the last case % repeats
    /// the bar before, and the transposing lifts G4 to A4, and the 3 of C from E4 to F#4.
    /// </summary>
    [Theory]
    [InlineData("A4 - - C#5 | - . Bb3,D4 .", "A4 A4 A4 C#5 C#5 . Bb3 .")]
    [InlineData("1 3 5 8", "A3 C4 E4 A4 F4 A4 G4 C5")]
    [InlineData("b", "A3 A3 A3 A3 F4 F4 E4 E4")]
    [InlineData("G4*3 3 | %\n    transpose: 2", "A4 A4 A4 D4 A4 A4 A4 F#4")]
    public void A_pattern_sounds_the_right_note_on_each_beat(string pattern, string expected)
    {
        Write("music/tune", $"{Opening}    lead: {pattern}");
        Bake();

        var samples = Read(Baked, "music/tune")[0];
        Assert.Equal(Signal.Samples(2), samples.Length);
        // A beat lasts 0.25 s. Listening starts 0.03 s in, after the instrument's 0.01 s release
        // of the note before, and ends at 0.11 s, before half the beat is over. A rest must parse
        // to null to match silence.
        Assert.Equal(
            expected.Split(' ').Select(Notes.Parse),
            Enumerable.Range(0, 8).Select(beat => NoteAt(samples, beat / 4.0 + 0.03))
        );
    }

    [Theory]
    [InlineData("music/tune", Opening + "    lead: |\n      A4\n      A4 B4 C5", 9, "3 steps")]
    [InlineData("music/tune", Opening + "    lead: A4 | B4 | C5", 7, "3 bars")]
    [InlineData("music/tune", Opening + "    lead: H4", 7, "'H4'")]
    [InlineData("music/tune", Opening + "    beat: kik", 7, "did you mean 'kick'")]
    [InlineData("music/tune", Opening + "    leed: A4", 7, "did you mean 'lead'")]
    [InlineData("effects/test", "pop:\n  level: -20\n  layers: { wave: noise }", 3, "'length' is missing")]
    [InlineData("effects/test", $"pop: {Beep}\nPop: {Beep}", 2, "clashes with 'pop'")]
    [InlineData("effects/test", $"../pop: {Beep}", 1, "names a file")]
    public void A_mistake_names_its_file_and_line(string file, string text, int line, string problem)
    {
        Write(file, text);

        var mistake = Assert.Throws<ContentException>(Bake);
        Assert.Equal(new Place($"content/sound/{file}.yaml", line), mistake.Place);
        Assert.Contains(problem, mistake.Problem);
    }

    [Fact]
    public void Only_clips_whose_sources_changed_are_baked_again_and_they_come_out_the_same()
    {
        Write("effects/test", $"pop: {Beep}");
        Write("music/tune", Opening + "    lead: x\n    beat: kick*4");
        Bake();
        var (pop, tune) = (Path.Combine(Baked, "sound/pop.wav"), Path.Combine(Baked, "sound/music/tune.wav"));
        var first = File.ReadAllBytes(tune);
        // Both clips are stamped an hour ahead, and the instrument an hour beyond that, so it
        // alone is newer than they are. The tune plays it and must be baked again; the effect does
        // not and must keep its stamp.
        var later = DateTime.UtcNow.AddHours(1);
        File.SetLastWriteTimeUtc(pop, later);
        File.SetLastWriteTimeUtc(tune, later);
        File.SetLastWriteTimeUtc(Source("instruments/test"), later.AddHours(1));

        Bake();
        Assert.Equal(later, File.GetLastWriteTimeUtc(pop));
        Assert.NotEqual(later, File.GetLastWriteTimeUtc(tune));
        // The instrument's text is unchanged, only its time, so a repeated bake must give the same
        // bytes.
        Assert.Equal(first, File.ReadAllBytes(tune));
    }

    private void Bake() => SoundBaker.Bake(new Oven(Path.Combine(folder, "content"), Baked));

    private string Source(string name) => Path.Combine(folder, $"content/sound/{name}.yaml");

    private void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(name))!);
        File.WriteAllText(Source(name), text);
    }

    /// <summary>
    /// Expects 16-bit samples after a header of 44 bytes, with the channel count at byte 22.
    /// Channels alternate: in stereo the left has samples 0, 2, 4 and the right 1, 3, 5. Dividing
    /// by 32768 brings them to -1 up to just under 1.
    /// </summary>
    private static float[][] Read(string baked, string clip)
    {
        var bytes = File.ReadAllBytes(Path.Combine(baked, $"sound/{clip}.wav"));
        var data = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44));
        var channels = new float[BitConverter.ToInt16(bytes, 22)][];
        for (var side = 0; side < channels.Length; side++)
        {
            channels[side] = new float[data.Length / channels.Length];
            for (var i = 0; i < channels[side].Length; i++)
                channels[side][i] = data[i * channels.Length + side] / 32768f;
        }
        return channels;
    }

    /// <summary>
    /// Gives the MIDI number of the pitch, or null for silence. It counts upward zero crossings, so
    /// it suits a single plain tone.
    /// </summary>
    private static int? NoteAt(float[] samples, double seconds)
    {
        var moment = samples.AsSpan(Signal.Samples(seconds), Signal.Samples(0.08)).ToArray();
        var rises = Enumerable
            .Range(1, moment.Length - 1)
            .Where(i => moment[i - 1] < 0 && moment[i] >= 0)
            .ToList();
        // Must come before the division, since silence may have no crossings to index.
        if (Signal.Peak(moment) < 0.02f)
            return null;
        // Crossings enclose one cycle fewer than their number. 440 Hz gives 69, and 554.4 Hz gives
        // 69 + 12 × 0.333 = 73, which is C#5.
        var hertz = (rises.Count - 1.0) * Signal.Rate / (rises[^1] - rises[0]);
        return (int)Math.Round(69 + 12 * Math.Log2(hertz / 440));
    }
}
