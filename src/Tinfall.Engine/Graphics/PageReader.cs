using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tinfall.Engine;

/// <summary>Reads an atlas page from the top, a band of rows at a time, as RGBA pixels.</summary>
/// <remarks>
/// It knows only the kind of PNG that the baker writes. A general decoder takes several times as long and
/// leaves whole pages as garbage, which shows as a stall at the door of every area.
/// </remarks>
public sealed class PageReader : IDisposable
{
    private const int SignatureBytes = 8;
    private const int HeaderBytes = 33;
    private const int ChunkFrameBytes = 12;
    private const int Unfiltered = 0;
    private const int RelativeToLeft = 1;

    private readonly string path;
    private readonly byte[] file;
    private readonly ZLibStream rows;

    public PageReader(string path)
    {
        this.path = path;
        using var stream = File.OpenRead(path);
        file = ArrayPool<byte>.Shared.Rent((int)stream.Length);
        var png = file.AsSpan(0, (int)stream.Length);
        stream.ReadExactly(png);

        // Eight bits a channel, RGBA, not interlaced.
        if (png.Length < HeaderBytes || png[24..29] is not [8, 6, 0, 0, 0])
            throw Damaged();
        Width = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
        Height = BinaryPrimitives.ReadInt32BigEndian(png[20..]);
        rows = new ZLibStream(new MemoryStream(file, 0, JoinData(png)), CompressionMode.Decompress);
    }

    public int Width { get; }
    public int Height { get; }
    public int RowsRead { get; private set; }

    /// <summary>Multiplies each pixel's colour by its alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            // Red and blue share one multiplication; adding a 256th makes the shift a division by 255.
            var alpha = pixel >> 24;
            var redBlue = (pixel & 0x00ff00ff) * alpha + 0x00800080;
            var green = (pixel >> 8 & 0xff) * alpha + 0x80;
            redBlue = (redBlue + (redBlue >> 8 & 0x00ff00ff)) >> 8 & 0x00ff00ff;
            pixel = alpha << 24 | (green + (green >> 8)) & 0xff00 | redBlue;
        }
    }

    /// <summary>Reads as many of the next rows as fit, with straight alpha, and says how many that was.</summary>
    public int Read(Span<uint> band)
    {
        var count = Math.Min(band.Length / Width, Height - RowsRead);
        try
        {
            for (var row = 0; row < count; row++)
                ReadRow(band.Slice(row * Width, Width));
        }
        catch (Exception fault) when (fault is InvalidDataException or EndOfStreamException)
        {
            throw Damaged();
        }
        RowsRead += count;
        return count;
    }

    public void Dispose()
    {
        rows.Dispose();
        ArrayPool<byte>.Shared.Return(file);
    }

    /// <summary>Moves the contents of the data chunks to the front, and gives their length.</summary>
    private int JoinData(Span<byte> png)
    {
        var joined = 0;
        for (var rest = png[SignatureBytes..]; rest.Length >= ChunkFrameBytes; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            if (length < 0 || length > rest.Length - ChunkFrameBytes)
                throw Damaged();
            if (rest[4..].StartsWith("IDAT"u8))
            {
                rest.Slice(8, length).CopyTo(png[joined..]);
                joined += length;
            }
            rest = rest[(length + ChunkFrameBytes)..];
        }
        return joined;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ReadRow(Span<uint> row)
    {
        var filter = rows.ReadByte();
        rows.ReadExactly(MemoryMarshal.AsBytes(row));
        if (filter == Unfiltered)
            return;
        if (filter != RelativeToLeft)
            throw Damaged();

        // Adds all four channels at once, keeping the top bits apart so that nothing carries over.
        var left = 0u;
        foreach (ref var pixel in row)
            left = pixel = ((pixel & 0x7f7f7f7f) + (left & 0x7f7f7f7f)) ^ ((pixel ^ left) & 0x80808080);
    }

    private IOException Damaged() => new($"{path} is damaged. Delete it and build the game again.");
}
