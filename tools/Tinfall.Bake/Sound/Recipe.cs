/*
 * Renders an effect or a drum as a single channel. The constructor reads and checks the settings;
 * Render then plays the patch dry, adds echo and reverb over a longer copy, wraps or trims the
 * result, and sets its loudness last, once nothing more will change it.
 */
namespace Tinfall.Bake;

/// <summary>A sound effect or a drum: a patch, the space around it and the loudness that it is brought to.</summary>
public sealed class Recipe
{
    private const float CeilingDecibels = -3;
    private const float InaudibleDecibels = -54;
    private const float EndFade = 0.01f;

    private readonly Patch patch;
    private readonly float level;
    private readonly (float Delay, float Feedback) echo;
    private readonly (float Seconds, float Share) reverb;
    private readonly float? loop;

    public Recipe(Node node)
    {
        var map = node.Map.Only([.. Patch.Fields, "level", "echo", "reverb", "loop"]);
        patch = new Patch(map, playsNotes: false);
        level = map["level"].Decibels();
        if (map.Find("echo")?.Pair("delay, feedback") is var (delay, feedback))
            echo = (delay.Seconds(), feedback.Share());
        if (map.Find("reverb")?.Pair("seconds, share") is var (seconds, share))
            reverb = (seconds.Seconds(), share.Share());
        loop = map.Find("loop")?.Seconds();
    }

    public float[] Render()
    {
        var dry = patch.Play();
        // Leaves room for the last echo and the reverb after it: a delay of 0.25 s and a reverb of
        // 1.5 s add 4 * 0.25 + 1.5 = 2.5 s.
        float[] mix = [.. dry, .. new float[Signal.Samples(echo.Delay * Echo.Repeats + reverb.Seconds)]];
        Echo.Add(dry, echo.Delay, echo.Feedback, mix);
        // The mix already holds the echoes, so they reverberate too.
        if (reverb.Share > 0)
            Signal.Add(mix, Reverb.Of(mix, reverb.Seconds).Left, gain: reverb.Share);
        mix = loop is { } seconds ? Signal.Wrap(mix, Signal.Samples(seconds)) : Trim(mix);

        var peak = Signal.Peak(mix);
        var wanted = Signal.GainTo(level, Signal.Powers(mix).Max());
        // The smaller gain wins, so a sound with sharp peaks may end up quieter than its 'level'.
        Signal.Scale(mix, Math.Min(wanted, Signal.GainTo(CeilingDecibels, peak * peak)));
        return mix;
    }

    private static float[] Trim(float[] samples)
    {
        // Measured from the sound's own peak, so a quiet sound keeps its tail as a loud one does.
        var floor = Signal.Peak(samples) * Signal.Gain(InaudibleDecibels);
        var audible = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) >= floor) + 1)];
        Signal.FadeOut(audible, EndFade);
        return audible;
    }
}
