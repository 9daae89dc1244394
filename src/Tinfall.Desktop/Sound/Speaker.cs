using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Tinfall.Desktop;

/// <summary>Streams the run's sound to the sound card, queueing only as much as the frame rate calls for.</summary>
internal sealed class Speaker : IDisposable
{
    private const int BlockFrames = 512;
    private const double BlockSeconds = (double)BlockFrames / MixDown.SampleRate;
    private const double LeastQueued = 0.05;
    private const double MostQueued = 0.25;

    /// <summary>How much of a slow frame is still reckoned with one frame later.</summary>
    private const double Memory = 0.99;

    private readonly DynamicSoundEffectInstance stream = new(MixDown.SampleRate, AudioChannels.Stereo);
    private readonly byte[] block = new byte[BlockFrames * 2 * sizeof(short)];
    private readonly MixDown mix;
    private double slowestFrame;

    private Speaker(Run run) => mix = new MixDown(run.Audio, run.Content);

    /// <summary>Null without a sound card: the game then plays silently.</summary>
    public static Speaker? Open(Run run)
    {
        try
        {
            return new Speaker(run);
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public void Feed(TimeSpan sinceLastFrame)
    {
        slowestFrame = Math.Max(slowestFrame * Memory, Math.Min(sinceLastFrame.TotalSeconds, MostQueued));
        var wanted = Math.Min(LeastQueued + slowestFrame * 1.5, MostQueued);
        while (stream.PendingBufferCount * BlockSeconds < wanted)
        {
            mix.Fill(MemoryMarshal.Cast<byte, short>(block.AsSpan()));
            stream.SubmitBuffer(block);
        }
        if (stream.State != SoundState.Playing)
            stream.Play();
    }

    public void Dispose() => stream.Dispose();
}
