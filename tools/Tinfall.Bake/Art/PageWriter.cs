using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tinfall.Bake;

/// <summary>
/// Writes an atlas page as a PNG that any viewer opens and that the game decodes on all its cores at once: the rows
/// are compressed in strips, each on its own, and a private chunk, which viewers pass over, gives each strip's length.
/// </summary>
public static class PageWriter
{
    /// <summary>About half a megabyte of pixels to a strip: small enough to share out, large enough to compress.</summary>
    public const int StripPixels = 1 << 17;

    private const int ZlibHeader = 0x785e;
    private const byte RelativeToLeft = 1;

    /// <summary>A stream's end: an empty last block, as the strips' blocks are all marked as not the last.</summary>
    private static readonly byte[] LastBlock = [0x03, 0x00];

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n => CrcEntry((uint)n))];

    /// <summary>Writes RGBA pixels, with straight alpha, as a page file.</summary>
    public static void Save(string path, uint[] pixels, int width, int height) =>
        File.WriteAllBytes(path, Encode(pixels, width, height));

    public static byte[] Encode(uint[] pixels, int width, int height)
    {
        if (width <= 0 || height <= 0 || pixels.Length < width * height)
            throw new ArgumentException($"{pixels.Length} pixels do not make a page of {width} by {height}");
        var rows = Math.Max(1, StripPixels / width);
        var strips = new (byte[] Raw, byte[] Packed)[(height + rows - 1) / rows];
        Parallel.For(
            0,
            strips.Length,
            strip =>
            {
                var first = strip * rows;
                var raw = Filter(pixels.AsSpan(first * width, Math.Min(rows, height - first) * width), width);
                strips[strip] = (raw, Compress(raw));
            }
        );

        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits a channel, RGBA, the usual compression and filtering, not interlaced.
        (header[8], header[9]) = (8, 6);
        WriteChunk(file, "IHDR"u8, header);

        var layout = new byte[4 * (1 + strips.Length)];
        BinaryPrimitives.WriteInt32BigEndian(layout, rows);
        for (var strip = 0; strip < strips.Length; strip++)
            BinaryPrimitives.WriteInt32BigEndian(layout.AsSpan(4 * (1 + strip)), strips[strip].Packed.Length);
        WriteChunk(file, "stRp"u8, layout);

        using var data = new MemoryStream();
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteUInt16BigEndian(word, ZlibHeader);
        data.Write(word[..2]);
        var checksum = new Adler();
        foreach (var (raw, packed) in strips)
        {
            data.Write(packed);
            checksum.Add(raw);
        }
        data.Write(LastBlock);
        BinaryPrimitives.WriteUInt32BigEndian(word, checksum.Value);
        data.Write(word);
        WriteChunk(file, "IDAT"u8, data.ToArray());
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    /// <summary>Each row's bytes less those of the pixel to their left, behind the filter's mark.</summary>
    private static byte[] Filter(ReadOnlySpan<uint> pixels, int width)
    {
        var rowBytes = 1 + width * sizeof(uint);
        var raw = new byte[pixels.Length / width * rowBytes];
        for (var row = 0; row * width < pixels.Length; row++)
        {
            var from = MemoryMarshal.AsBytes(pixels.Slice(row * width, width));
            var to = raw.AsSpan(row * rowBytes, rowBytes);
            to[0] = RelativeToLeft;
            for (var i = 0; i < from.Length; i++)
                to[1 + i] = (byte)(from[i] - (i < sizeof(uint) ? 0 : from[i - sizeof(uint)]));
        }
        return raw;
    }

    /// <summary>Raw deflate blocks that end on a whole byte and leave the stream open, so that strips join.</summary>
    private static byte[] Compress(byte[] raw)
    {
        using var packed = new MemoryStream();
        var deflate = new DeflateStream(
            packed,
            new ZLibCompressionOptions { CompressionLevel = 3 },
            leaveOpen: true
        );
        deflate.Write(raw);
        // A sync flush: what is written so far, without the mark of the last block that closing would add.
        deflate.Flush();
        var strip = packed.ToArray();
        deflate.Dispose();
        return strip;
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        file.Write(word);
        file.Write(type);
        file.Write(body);
        BinaryPrimitives.WriteUInt32BigEndian(word, ~Crc(Crc(~0u, type), body));
        file.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
            crc = CrcTable[(crc ^ b) & 0xff] ^ crc >> 8;
        return crc;
    }

    private static uint CrcEntry(uint n)
    {
        for (var bit = 0; bit < 8; bit++)
            n = (n & 1) != 0 ? 0xedb88320 ^ n >> 1 : n >> 1;
        return n;
    }

    /// <summary>The checksum that ends a zlib stream.</summary>
    private sealed class Adler
    {
        private const uint Modulus = 65521;

        // The most bytes that can be summed before the larger sum could overflow.
        private const int Run = 5552;

        private uint low = 1;
        private uint high;

        public uint Value => high << 16 | low;

        public void Add(ReadOnlySpan<byte> bytes)
        {
            while (bytes.Length > 0)
            {
                var run = bytes[..Math.Min(Run, bytes.Length)];
                foreach (var b in run)
                {
                    low += b;
                    high += low;
                }
                (low, high) = (low % Modulus, high % Modulus);
                bytes = bytes[run.Length..];
            }
        }
    }
}
