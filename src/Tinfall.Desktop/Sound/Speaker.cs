namespace Tinfall.Desktop;

/// <summary>Streams the run's sound to the sound card from a thread of its own, which no slow frame holds up.</summary>
internal sealed class Speaker : IDisposable
{
    // 58 ms in all: enough to outlast a garbage collection, and little enough for a jump to sound at once.
    private const int BlockFrames = 256;
    private const int QueuedBlocks = 10;
    private const int RestMilliseconds = 3;

    private readonly short[] block = new short[BlockFrames * 2];
    private readonly nint device;
    private readonly nint context;
    private readonly MixDown mix;
    private readonly Thread feeder;
    private volatile bool closing;

    private Speaker(Run run, nint device, nint context)
    {
        (this.device, this.context) = (device, context);
        mix = new MixDown(run.Audio, run.Content);
        OpenAl.UseContext(context);
        feeder = new Thread(Feed) { IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    /// <summary>Null without a sound card: the game then plays silently.</summary>
    public static Speaker? Open(Run run)
    {
        var device = OpenAl.OpenDevice(0);
        if (device == 0)
            return null;
        if (OpenAl.CreateContext(device, 0) is not 0 and var context)
            return new Speaker(run, device, context);
        OpenAl.CloseDevice(device);
        return null;
    }

    public void Dispose()
    {
        if (closing)
            return;
        closing = true;
        feeder.Join();
        mix.Dispose();
        OpenAl.UseContext(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private void Feed()
    {
        OpenAl.CreateSources(1, out var source);
        for (var i = 0; i < QueuedBlocks; i++)
        {
            OpenAl.CreateBuffers(1, out var buffer);
            Queue(source, buffer);
        }
        while (!closing)
        {
            // Asked before the refill, so that a source which runs dry meanwhile never replays old blocks.
            OpenAl.Query(source, OpenAl.SourceState, out var state);
            OpenAl.Query(source, OpenAl.BuffersProcessed, out var played);
            for (; played > 0; played--)
            {
                OpenAl.Unqueue(source, 1, out var buffer);
                Queue(source, buffer);
            }
            if (state != OpenAl.Playing)
                OpenAl.Play(source);
            Thread.Sleep(RestMilliseconds);
        }
    }

    private void Queue(uint source, uint buffer)
    {
        mix.Fill(block);
        OpenAl.Write(buffer, OpenAl.Stereo16, block, block.Length * sizeof(short), MixDown.SampleRate);
        OpenAl.Queue(source, 1, buffer);
    }
}
