namespace Tinfall.Bake;

/// <summary>A room, made of delay lines that feed one another.</summary>
public static class Reverb
{
    private const float Diffusion = 0.6f;
    private const float Brightness = 0.6f;

    // Primes, so that the echoes never line up.
    private static readonly int[] DiffuserLengths = [149, 263, 443, 601];
    private static readonly int[] LineLengths = [1123, 1427, 1699, 2011, 2357, 2689, 3089, 3571];

    /// <summary>The two sides of the room's answer, each about as strong as the input.</summary>
    /// <param name="input">With silence at its end for the tail.</param>
    /// <param name="seconds">The time that the tail takes to fall by 60 dB.</param>
    public static (float[] Left, float[] Right) Of(float[] input, float seconds)
    {
        var diffused = Diffuse(input);
        var lines = LineLengths.Select(length => new float[length]).ToArray();
        var kept = LineLengths.Select(length => Signal.Gain(-60f * length / Signal.Rate / seconds)).ToArray();
        var feed = MathF.Sqrt((1 - kept.Average(gain => gain * gain)) / 2);
        var heads = new int[lines.Length];
        var dulled = new float[lines.Length];
        float[][] sides = [new float[input.Length], new float[input.Length]];
        for (var i = 0; i < input.Length; i++)
        {
            var shared = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                dulled[line] += Brightness * (lines[line][heads[line]] - dulled[line]);
                sides[line & 1][i] += (line & 2) == 0 ? dulled[line] : -dulled[line];
                shared += dulled[line] * kept[line];
            }
            shared *= 2f / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][heads[line]] = diffused[i] * feed + dulled[line] * kept[line] - shared;
                if (++heads[line] == lines[line].Length)
                    heads[line] = 0;
            }
        }
        return (sides[0], sides[1]);
    }

    private static float[] Diffuse(float[] input)
    {
        float[] samples = [.. input];
        // Bass in a reverb is only mud.
        new Filter(Pass.High, 180).Apply(samples);
        foreach (var length in DiffuserLengths)
        {
            var line = new float[length];
            for (int i = 0, head = 0; i < samples.Length; i++, head = head + 1 == length ? 0 : head + 1)
            {
                var delayed = line[head];
                line[head] = samples[i] + Diffusion * delayed;
                samples[i] = delayed - Diffusion * line[head];
            }
        }
        return samples;
    }
}
