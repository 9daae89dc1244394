/*
 * Records each part into one reused track, levels it, and adds it to the left, right and reverb
 * sums, with echo and chorus on top. The reverb joins once all parts are in. The sides are then
 * brought to the loop's length, scaled together to the score's level and limited.
 */
namespace Tinfall.Bake;

/// <summary>Records a score's parts and mixes them into a stereo loop.</summary>
public static class Mixdown
{
    // Room for the last notes and their echoes to ring out.
    private const float TailSeconds = 6;
    private const float EchoBeats = 0.75f;

    // Moments with less than this share of a part's greatest power count as its rests.
    private const float RestPower = 0.02f;

    private const float ChorusDelay = 0.016f * Signal.Rate;
    private const float ChorusSway = 0.002f * Signal.Rate;
    private const float ChorusHertz = 0.35f;

    public static float[][] Of(Score score)
    {
        var length = Signal.Samples(score.Seconds + TailSeconds + score.Room);
        float[] left = new float[length],
            right = new float[length],
            room = new float[length],
            track = new float[length];
        foreach (var part in score.Parts)
        {
            // The buffer still holds the previous part.
            Array.Clear(track);
            part.Record(track);
            Signal.Scale(track, Signal.GainTo(part.Level, PowerWhilePlaying(track)));
            // Sine and cosine keep the total power equal wherever a part sits: pan -1 is left
            // only, 0 gives both sides about 0.707, and 1 is right only.
            var (toRight, toLeft) = MathF.SinCos((part.Pan + 1) * MathF.PI / 4);
            Signal.Add(left, track, gain: toLeft);
            Signal.Add(right, track, gain: toRight);
            Signal.Add(room, track, gain: part.Reverb);
            Echo.Add(track, (float)score.BeatSeconds * EchoBeats, part.Echo, left, right);
            if (part.Chorus > 0)
            {
                // The opposite sways lengthen one side's delay while the other's shortens.
                AddChorus(track, left, part.Chorus * toLeft, ChorusSway);
                AddChorus(track, right, part.Chorus * toRight, -ChorusSway);
            }
        }
        var reverb = Reverb.Of(room, score.Room);
        Signal.Add(left, reverb.Left);
        Signal.Add(right, reverb.Right);

        var loop = Signal.Samples(score.Seconds);
        float[][] sides = [Signal.Wrap(left, loop), Signal.Wrap(right, loop)];
        var gain = Signal.GainTo(score.Level, sides.Average(side => Signal.Energy(side)) / loop);
        foreach (var side in sides)
            Signal.Scale(side, gain);
        // Limiting comes last, because a later gain could lift peaks over its ceiling again.
        Limiter.Apply(sides[0], sides[1]);
        return sides;
    }

    private static float PowerWhilePlaying(float[] track)
    {
        var powers = Signal.Powers(track);
        // The greatest power always passes this limit, even in a silent track where both are 0, so
        // the average has something to work on.
        var rest = powers.Max() * RestPower;
        return powers.Where(power => power >= rest).Average();
    }

    // A copy whose delay sways, and so is always a little out of tune.
    private static void AddChorus(float[] track, float[] side, float gain, float sway)
    {
        // Starts late enough that the longest delay, plus the extra sample for interpolation,
        // never reaches before the track's start.
        for (var i = (int)(ChorusDelay + ChorusSway) + 2; i < track.Length; i++)
        {
            var delay = ChorusDelay + sway * (float)Math.Sin(Math.Tau * ChorusHertz * i / Signal.Rate);
            var whole = (int)delay;
            // Blends the two samples around a fractional delay: 705.6 takes 40% of the sample 705
            // back and 60% of the one 706 back.
            side[i] += gain * float.Lerp(track[i - whole], track[i - whole - 1], delay - whole);
        }
    }
}
