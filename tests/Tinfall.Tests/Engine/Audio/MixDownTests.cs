/*
 * Plays sounds in a test game and examines the samples that MixDown makes of them. Looping enters
 * a scene with one looping source that starts by itself, and Hear ticks the game once and then
 * mixes a block, so a change to a source is followed by a tick before it is listened for. The game
 * and the mixer are made anew for each test.
 */
using System.Runtime.InteropServices;

namespace Tinfall.Tests;

public sealed class MixDownTests : IDisposable
{
    /// <summary>
    /// Counted over both channels, so 450 frames: a fade must be silent from here on, and what
    /// still sounds later is no fade.
    /// </summary>
    private const int RampSamples = 900;

    private readonly TestGame game = new();
    private readonly MixDown mix;

    public MixDownTests() => mix = new MixDown(game.Run.Audio, TestGame.Content);

    public void Dispose() => mix.Dispose();

    [Theory]
    [InlineData("footsteps", 1)]
    [InlineData("music/green", 2)]
    public void A_loop_is_heard_sample_for_sample_across_its_end(string clip, int width)
    {
        var bytes = File.ReadAllBytes(Path.Combine(TestGame.Content.Folder, "sound", $"{clip}.wav"));
        var baked = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44));
        Looping(clip);
        // Together the blocks are 1001 frames longer than the clip, so they run past its end, and
        // the seam falls inside the second block.
        short[] samples = [.. Hear(1001), .. Hear(baked.Length / width)];
        for (var i = 0; i < samples.Length; i++)
        {
            // The mix is stereo. A clip of width 1 gives each sample to both channels, so mixed
            // samples 6 and 7 are both baked sample 3; at width 2 the indices agree.
            if (samples[i] != baked[i * width / 2 % baked.Length])
                Assert.Fail($"Sample {i} differs.");
        }
    }

    [Fact]
    public void A_sound_fades_when_it_is_paused_or_its_entity_goes_and_a_one_shot_rings_into_the_next_scene()
    {
        var source = Looping("music/green");
        Hear(5000);
        source.Pause();
        AssertFades();
        source.Play();
        Assert.Contains(Hear(5000)[RampSamples..], sample => sample != 0);
        source.Entity.Active = false;
        AssertFades();

        // The source's entity is still off and its scene is left before the next mix, so what
        // sounds beyond the ramp is the one-shot.
        source.PlayOnce(TestGame.Content.Sounds["cannon"]);
        game.EnterWith("nothing: {}");
        Assert.Contains(Hear(5000)[RampSamples..], sample => sample != 0);
    }

    [Fact]
    public void A_sound_that_is_muted_in_the_tick_it_starts_is_never_heard()
    {
        Looping("cannon").Mute = true;
        Assert.DoesNotContain(Hear(5000), sample => sample != 0);
    }

    [Fact]
    public void A_source_that_has_finished_has_no_hold_on_later_sounds()
    {
        var source = Looping("footsteps");
        source.Stop();
        game.Tick();
        game.Run.Audio.Play(TestGame.Content.Sounds["cannon"]);
        Assert.False(source.IsPlaying);
        // Stopping again after the cannon has begun must not cut it off, as it could if the source
        // still held on to its old voice.
        source.Stop();
        Assert.Contains(Hear(5000)[RampSamples..], sample => sample != 0);
    }

    [Fact]
    public void Playing_effects_over_music_allocates_nothing_once_under_way()
    {
        game.EnterWith("{ effects: { is: sound-effects }, music: { is: level-music } }");
        // Room made beforehand keeps growth of this list out of the count; both runs together play
        // 600 jumps.
        game.Heard.Capacity = 1000;
        var block = new short[2 * MixDown.SampleRate / Clock.TicksPerSecond];
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var tick = 0; tick < 300; tick++)
            {
                SoundManagers.PlaySound(Sounds.Jump);
                game.Run.Tick();
                mix.Fill(block);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first run takes the one-off allocations and its result is dropped.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    private SoundSource Looping(string clip) =>
        game.EnterWith($"a: {{ SoundSource: {{ clip: {clip}, loop: true, autoPlay: true }} }}")
            .Scene.Get<SoundSource>();

    private short[] Hear(int frames)
    {
        var samples = new short[frames * 2];
        game.Tick();
        mix.Fill(samples);
        return samples;
    }

    private void AssertFades()
    {
        var samples = Hear(5000);
        Assert.Contains(samples[..RampSamples], sample => sample != 0);
        Assert.DoesNotContain(samples[RampSamples..], sample => sample != 0);
    }
}
