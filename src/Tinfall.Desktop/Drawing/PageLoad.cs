using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tinfall.Desktop;

/// <summary>An atlas page on its way into a texture, a band at a time so that it is never in memory twice.</summary>
internal sealed class PageLoad : IDisposable
{
    private const int BandPixels = 1 << 19;

    private readonly PageReader reader;
    private readonly uint[] band = ArrayPool<uint>.Shared.Rent(BandPixels);
    private int rows;

    public PageLoad(string path, GraphicsDevice device)
    {
        reader = new PageReader(path);
        Texture = new Texture2D(device, reader.Width, reader.Height);
    }

    public Texture2D Texture { get; }
    public bool IsDone => reader.RowsRead == reader.Height;

    /// <summary>Decodes the next band, if there is one. Any thread may do it.</summary>
    public void Decode()
    {
        rows = reader.Read(band);
        PageReader.Premultiply(band.AsSpan(0, rows * reader.Width));
    }

    /// <summary>Puts the decoded band into the texture. Only the window's thread may do it.</summary>
    public void Upload()
    {
        var area = new Rectangle(0, reader.RowsRead - rows, reader.Width, rows);
        if (rows > 0)
            Texture.SetData(0, area, band, 0, rows * reader.Width);
    }

    public void Dispose()
    {
        reader.Dispose();
        ArrayPool<uint>.Shared.Return(band);
    }
}
