using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tinfall.Engine;

/// <summary>A baked clip's samples: an effect's are held in memory, and music is read as it plays.</summary>
internal sealed class ClipFile : IDisposable
{
    private const int LongestHeldBytes = 1 << 20;
    private const int ChannelCountAt = 22;
    private const int HeaderBytes = 44;

    private readonly SafeFileHandle file;
    private readonly short[]? held;
    private readonly int length;

    public ClipFile(string path)
    {
        file = File.OpenHandle(path, share: FileShare.Read | FileShare.Delete);
        var bytes = (int)Math.Max(0, RandomAccess.GetLength(file) - HeaderBytes);
        Width = ReadAt(ChannelCountAt, [0]) is [2] ? 2 : 1;
        length = bytes / sizeof(short) / Width * Width;
        if (bytes > LongestHeldBytes)
            return;
        ReadAt(HeaderBytes, held = new short[length]);
        file.Dispose();
    }

    /// <summary>Samples to a frame: 1 for mono, 2 for stereo.</summary>
    public int Width { get; }

    /// <summary>The samples from one on, as many as would fit the room given; none at the end.</summary>
    public ReadOnlySpan<short> Read(int from, Span<short> room)
    {
        var count = Math.Min(room.Length, length - from);
        return held is null
            ? ReadAt(HeaderBytes + from * sizeof(short), room[..count])
            : held.AsSpan(from, count);
    }

    public void Dispose() => file.Dispose();

    private Span<short> ReadAt(int offset, Span<short> into) =>
        into[..(RandomAccess.Read(file, MemoryMarshal.AsBytes(into), offset) / sizeof(short))];
}
