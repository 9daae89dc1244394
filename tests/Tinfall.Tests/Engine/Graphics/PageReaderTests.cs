/*
 * Saves generated pixels as PNG pages with PageWriter, opens them with PageReader and expects the
 * same pixels back, strip by strip or through ReadAll. Two tests put SkiaSharp on one side, so
 * that reader and writer cannot merely share a mistake. Another spoils a saved page and expects
 * one fixed message. A pixel is a uint with red in the lowest byte and alpha in the highest, not
 * premultiplied until PageReader.Premultiply changes the array in place.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tinfall.Bake;

namespace Tinfall.Tests;

public sealed class PageReaderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tinfall-pages").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(300, 1000)] // many strips, the last one short
    [InlineData(140_000, 3)] // rows longer than a strip
    [InlineData(7, 1)]
    public void A_baked_page_reads_back_strip_by_strip_as_it_was_written(int width, int height)
    {
        var pixels = Noise(width, height);
        var path = Path.Combine(folder, "page.png");
        PageWriter.Save(path, pixels, width, height);

        using var page = new PageReader(path);
        Assert.Equal((width, height), (page.Width, page.Height));
        // Max covers the page whose rows are longer than a strip: the division gives 0 there, yet
        // a strip must hold one row, so 140,000 by 3 makes 3 strips.
        var rows = Math.Max(1, PageWriter.StripPixels / width);
        Assert.Equal((height + rows - 1) / rows, page.Strips);
        var read = new uint[width * height];
        // Out of order and side by side, as the game reads them.
        Parallel.For(
            0,
            page.Strips,
            strip => page.Read(strip, read.AsSpan(page.RowsOf(strip).First * width))
        );
        Assert.Equal(pixels, read);
        // Strips that overlap would write the same pixels twice and pass the comparison above; the
        // sum of their rows catches that.
        Assert.Equal(height, Enumerable.Range(0, page.Strips).Sum(strip => page.RowsOf(strip).Count));
    }

    [Fact]
    public void A_baked_page_is_a_png_that_other_programs_open()
    {
        var (width, height) = (640, 480);
        var pixels = Noise(width, height);
        var path = Path.Combine(folder, "page.png");
        PageWriter.Save(path, pixels, width, height);

        using var decoded = SKBitmap.Decode(
            path,
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        );
        Assert.NotNull(decoded);
        Assert.Equal(
            pixels,
            decoded.Pixels.Select(color =>
                (uint)color.Alpha << 24 | (uint)color.Blue << 16 | (uint)color.Green << 8 | color.Red
            )
        );
    }

    [Fact]
    public void A_png_from_elsewhere_is_read_as_one_strip()
    {
        var (width, height) = (300, 200);
        var pixels = Noise(width, height);
        var path = Path.Combine(folder, "elsewhere.png");
        using (
            var bitmap = new SKBitmap(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
            )
        )
        {
            // Marshal.Copy takes no uint array; the cast keeps the bits, so 0xFF000000 goes over
            // as a negative int with the same bytes.
            var values = Array.ConvertAll(pixels, pixel => (int)pixel);
            Marshal.Copy(values, 0, bitmap.GetPixels(), values.Length);
            using var png = bitmap
                .PeekPixels()
                .Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            File.WriteAllBytes(path, png.AsSpan());
        }

        using var page = new PageReader(path);
        Assert.Equal(1, page.Strips);
        Assert.Equal(pixels, page.ReadAll());
    }

    [Theory]
    [InlineData("a strip cut short")]
    [InlineData("a strip's length beyond the data")]
    [InlineData("the file cut short")]
    public void A_damaged_page_says_so_and_how_to_mend_it(string damage)
    {
        var path = Path.Combine(folder, "page.png");
        PageWriter.Save(path, Noise(300, 1000), 300, 1000);
        var bytes = File.ReadAllBytes(path);
        // Skips the four letters of the chunk's type to reach the first byte of its data; the
        // big-endian number 8 bytes in is the strip length that two of the cases change.
        var layout = bytes.AsSpan().IndexOf("stRp"u8) + 4;
        switch (damage)
        {
            case "a strip cut short":
                BinaryPrimitives.WriteInt32BigEndian(
                    bytes.AsSpan(layout + 8),
                    BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(layout + 8)) / 2
                );
                break;
            case "a strip's length beyond the data":
                BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(layout + 8), int.MaxValue / 2);
                break;
            default:
                bytes = bytes[..(bytes.Length / 2)];
                break;
        }
        File.WriteAllBytes(path, bytes);

        // Assert.Throws wants IOException itself, so an EndOfStreamException, which derives from
        // it, would fail here. Opening and reading stand together because either may find the
        // damage.
        var fault = Assert.Throws<IOException>(() =>
        {
            using var page = new PageReader(path);
            page.ReadAll();
        });
        Assert.Equal($"{path} is damaged. Delete it and build the game again.", fault.Message);
    }

    private static uint[] Noise(int width, int height)
    {
        // Runs of one colour among random ones, so that both the filter and the compression have work to do.
        var random = new Random(width * 31 + height);
        var pixels = new uint[width * height];
        // Three times in four a pixel is the one before plus one in each byte, as 0x10203040
        // becomes 0x11213141. The first pixel has none before it, so it is random.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] =
                random.Next(4) == 0 || i == 0 ? (uint)random.NextInt64(1L << 32) : pixels[i - 1] + 0x01010101;
        return pixels;
    }

    [Fact]
    public void Premultiplying_rounds_every_channel_by_every_alpha_as_a_division_by_255_would()
    {
        // Every colour value under every alpha, in a run whose length is no multiple of any vector's.
        var pixels = new uint[256 * 256 + 3];
        for (var i = 0; i < pixels.Length; i++)
        {
            // At i = 33,000 alpha is 128 and value 232, so the channels are 23, 232 and 116 and
            // must become 12, 116 and 58. The last three pixels wrap round to alpha 0.
            var (value, alpha) = ((uint)i % 256, (uint)(i / 256) % 256);
            pixels[i] = alpha << 24 | (255 - value) << 16 | value << 8 | value / 2;
        }
        var straight = pixels.ToArray();

        PageReader.Premultiply(pixels);

        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = straight[i] >> 24;
            // 255 is odd, so no quotient ends in exactly one half and the midpoint rule never
            // decides.
            uint Times(int shift) =>
                (uint)
                    Math.Round((straight[i] >> shift & 0xff) * alpha / 255.0, MidpointRounding.AwayFromZero);
            var expected = alpha << 24 | Times(16) << 16 | Times(8) << 8 | Times(0);
            Assert.True(
                expected == pixels[i],
                $"pixel {i}: {straight[i]:x8} became {pixels[i]:x8}, not {expected:x8}"
            );
        }
    }
}
