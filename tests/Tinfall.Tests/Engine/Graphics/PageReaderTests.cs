namespace Tinfall.Tests;

public class PageReaderTests
{
    [Fact]
    public void Premultiplying_rounds_every_channel_by_every_alpha_as_a_division_by_255_would()
    {
        // Every colour value under every alpha, in a run whose length is no multiple of any vector's.
        var pixels = new uint[256 * 256 + 3];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (value, alpha) = ((uint)i % 256, (uint)(i / 256) % 256);
            pixels[i] = alpha << 24 | (255 - value) << 16 | value << 8 | value / 2;
        }
        var straight = pixels.ToArray();

        PageReader.Premultiply(pixels);

        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = straight[i] >> 24;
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
