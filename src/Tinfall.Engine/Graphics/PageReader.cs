using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tinfall.Engine;

/// <summary>Reads an atlas page as RGBA pixels, in strips of rows that any threads may decode side by side.</summary>
/// <remarks>
/// It knows only the kind of PNG that the baker writes. A general decoder takes several times as long and
/// leaves whole pages as garbage, which shows as a stall at the door of every area. A page without the baker's
/// list of strips is read as one strip.
/// </remarks>
public sealed class PageReader : IDisposable
{
    private const int SignatureBytes = 8;
    private const int HeaderBytes = 33;
    private const int ChunkFrameBytes = 12;
    private const int ZlibHeaderBytes = 2;
    private const int Unfiltered = 0;
    private const int RelativeToLeft = 1;

    private readonly string path;
    private readonly byte[] file;
    private readonly Strip[] strips;

    public PageReader(string path)
    {
        this.path = path;
        using var stream = File.OpenRead(path);
        file = ArrayPool<byte>.Shared.Rent((int)stream.Length);
        try
        {
            var png = file.AsSpan(0, (int)stream.Length);
            stream.ReadExactly(png);

            // Eight bits a channel, RGBA, not interlaced.
            if (png.Length < HeaderBytes || png[24..29] is not [8, 6, 0, 0, 0])
                throw Damaged();
            Width = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
            Height = BinaryPrimitives.ReadInt32BigEndian(png[20..]);
            if (Width <= 0 || Height <= 0 || (long)Width * Height > Array.MaxLength)
                throw Damaged();
            strips = Layout(png);
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(file);
            throw;
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>How many strips the page is in; the last may have fewer rows than the others.</summary>
    public int Strips => strips.Length;

    /// <summary>The most pixels in any one strip.</summary>
    public int StripPixels => strips[0].Rows * Width;

    /// <summary>The rows of one strip: the first of them, and how many.</summary>
    public (int First, int Count) RowsOf(int strip) => (strips[strip].FirstRow, strips[strip].Rows);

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

    /// <summary>Decodes one strip's rows, with straight alpha. Any thread may, for any strip, at the same time.</summary>
    public void Read(int strip, Span<uint> pixels)
    {
        var (_, rows, start, length, wrapped) = strips[strip];
        var data = new MemoryStream(file, start, length, writable: false);
        using Stream inflated = wrapped
            ? new ZLibStream(data, CompressionMode.Decompress)
            : new DeflateStream(data, CompressionMode.Decompress);
        try
        {
            for (var row = 0; row < rows; row++)
                ReadRow(inflated, pixels.Slice(row * Width, Width));
        }
        catch (Exception fault) when (fault is InvalidDataException or EndOfStreamException)
        {
            throw Damaged();
        }
    }

    /// <summary>Decodes the whole page.</summary>
    public uint[] ReadAll()
    {
        var pixels = new uint[Width * Height];
        for (var strip = 0; strip < strips.Length; strip++)
            Read(strip, pixels.AsSpan(strips[strip].FirstRow * Width));
        return pixels;
    }

    public void Dispose() => ArrayPool<byte>.Shared.Return(file);

    /// <summary>
    /// Moves the contents of the data chunks to the front, and finds the strips in them: each is raw deflate
    /// blocks, the first after the stream's header, each after the one before.
    /// </summary>
    private Strip[] Layout(Span<byte> png)
    {
        var joined = 0;
        int[]? lengths = null;
        var rows = Height;
        for (var rest = png[SignatureBytes..]; rest.Length >= ChunkFrameBytes; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            if (length < 0 || length > rest.Length - ChunkFrameBytes)
                throw Damaged();
            var body = rest.Slice(8, length);
            if (rest[4..].StartsWith("IDAT"u8))
            {
                body.CopyTo(png[joined..]);
                joined += length;
            }
            else if (rest[4..].StartsWith("stRp"u8) && length >= 8 && length % 4 == 0)
            {
                rows = BinaryPrimitives.ReadInt32BigEndian(body);
                lengths = new int[length / 4 - 1];
                for (var i = 0; i < lengths.Length; i++)
                    lengths[i] = BinaryPrimitives.ReadInt32BigEndian(body[(4 * (1 + i))..]);
            }
            rest = rest[(length + ChunkFrameBytes)..];
        }
        if (lengths is null)
            return [new Strip(0, Height, 0, joined, Wrapped: true)];

        if (rows <= 0 || lengths.Length != (Height + rows - 1) / rows)
            throw Damaged();
        var strips = new Strip[lengths.Length];
        var start = ZlibHeaderBytes;
        for (var i = 0; i < strips.Length; i++)
        {
            if (lengths[i] < 0 || lengths[i] > joined - start)
                throw Damaged();
            strips[i] = new Strip(i * rows, Math.Min(rows, Height - i * rows), start, lengths[i]);
            start += lengths[i];
        }
        return strips;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ReadRow(Stream inflated, Span<uint> row)
    {
        var filter = inflated.ReadByte();
        inflated.ReadExactly(MemoryMarshal.AsBytes(row));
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

    /// <summary>Where a strip's rows are compressed; a wrapped one is a whole zlib stream, header and all.</summary>
    private readonly record struct Strip(int FirstRow, int Rows, int Start, int Length, bool Wrapped = false);
}
