using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tinfall.Desktop;

/// <summary>
/// Puts atlas pages into textures: worker threads decode their strips side by side, while the window's thread,
/// the only one that may, hands each finished strip to the graphics card. A few strips' worth of room is kept
/// for the next load, so that no page is ever in memory twice.
/// </summary>
internal sealed class PageLoad
{
    /// <summary>Room for a strip as the baker cuts them; a page cut otherwise gets room of its own.</summary>
    private const int RoomPixels = 1 << 17;

    private readonly int workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 8);
    private readonly List<uint[]> rooms = [];

    /// <summary>Fills each texture from its page, which is as large.</summary>
    public void Fill(IReadOnlyList<(PageReader Page, Texture2D Texture)> pages)
    {
        var strips = pages
            .SelectMany(
                page => Enumerable.Range(0, page.Page.Strips),
                (page, strip) => (page.Page, page.Texture, Strip: strip)
            )
            .ToList();
        while (rooms.Count < workers + 2)
            rooms.Add(new uint[RoomPixels]);
        using var free = new BlockingCollection<uint[]>();
        using var decoded =
            new BlockingCollection<(PageReader Page, Texture2D Texture, int Strip, uint[] Pixels)>();
        foreach (var room in rooms)
            free.Add(room);

        var decoding = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(
                    strips,
                    new ParallelOptions { MaxDegreeOfParallelism = workers },
                    strip =>
                    {
                        var size = strip.Page.StripPixels;
                        var pixels = size <= RoomPixels ? free.Take() : new uint[size];
                        strip.Page.Read(strip.Strip, pixels);
                        PageReader.Premultiply(
                            pixels.AsSpan(0, strip.Page.RowsOf(strip.Strip).Count * strip.Page.Width)
                        );
                        decoded.Add((strip.Page, strip.Texture, strip.Strip, pixels));
                    }
                );
            }
            finally
            {
                decoded.CompleteAdding();
            }
        });
        try
        {
            foreach (var (page, texture, strip, pixels) in decoded.GetConsumingEnumerable())
            {
                var (first, count) = page.RowsOf(strip);
                texture.SetData(0, new Rectangle(0, first, page.Width, count), pixels, 0, count * page.Width);
                if (pixels.Length == RoomPixels)
                    free.Add(pixels);
            }
        }
        finally
        {
            // Should the card refuse a strip, the workers waiting for room stop instead of waiting for ever.
            free.CompleteAdding();
            decoding.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
        if (decoding.Exception?.Flatten().InnerException is { } fault)
            ExceptionDispatchInfo.Throw(fault);
    }
}
