using FontStashSharp;

namespace Tinfall.Desktop;

/// <summary>Draws text at the real resolution, each letter where the engine's own measuring puts it.</summary>
internal sealed class Lettering(string folder, FontMetrics metrics, QuadBatch batch) : IDisposable
{
    // The font library sizes a font by its ascent plus its descent, and places a line by its top. In ems.
    private const float Ascent = 1900 / 2048f;
    private const float LineHeight = 2400 / 2048f;

    /// <summary>Letters are made at twice their size, so that they can stand on half pixels without blurring.</summary>
    private const float Oversampling = 2;

    /// <summary>In pixels; larger letters are stretched, as they would not fit a sheet.</summary>
    private const float TallestLine = 512;

    /// <summary>Every size has its own letters, so text that grows, or a resized window, fills sheet after sheet.</summary>
    private const int MostSheets = 4;

    private readonly FontSystem regular = Open(folder, bold: false);
    private readonly FontSystem bold = Open(folder, bold: true);

    /// <summary>Draws a line with <paramref name="scale"/> real pixels to each pixel of the canvas.</summary>
    public void Draw(in TextLine line, Vector2 scale)
    {
        var wanted = line.Size * scale.Y * LineHeight;
        var height = MathF.Round(Math.Min(wanted * Oversampling, TallestLine));
        if (height < 1)
            return;
        var font = (line.Bold ? bold : regular).GetFont(height);
        var shrink = wanted / height;
        var top = MathF.Round(line.Position.Y * scale.Y) - MathF.Round(height / LineHeight * Ascent) * shrink;
        var color = QuadBatch.Premultiplied(line.Color);

        // The library rounds every advance to a whole pixel, which would make long lines outgrow their boxes.
        var pen = line.Position.X - metrics.Width(line.Text, line.Size, line.Bold) * ShareBefore(line.Align);
        for (var i = 0; i < line.Text.Length; i++)
        {
            var left = MathF.Round(pen * scale.X * Oversampling) / Oversampling;
            font.DrawText(
                batch,
                new StringSegment(line.Text, i, 1),
                new(left, top),
                color,
                scale: new(shrink)
            );
            pen += metrics.Width(line.Text.AsSpan(i, 1), line.Size, line.Bold);
        }
    }

    /// <summary>Starts afresh if too many letters have piled up. Only between frames.</summary>
    public void Tidy()
    {
        if (regular.Atlases.Count + bold.Atlases.Count > MostSheets)
            DropSheets();
    }

    public void Dispose()
    {
        DropSheets();
        regular.Dispose();
        bold.Dispose();
    }

    private static FontSystem Open(string folder, bool bold)
    {
        var side = QuadBatch.TextureSide(1024);
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = side, TextureHeight = side });
        fonts.AddFont(File.ReadAllBytes(Path.Combine(folder, FontMetrics.FontFile(bold))));
        return fonts;
    }

    private static float ShareBefore(TextAlign align) =>
        align switch
        {
            TextAlign.Center => 0.5f,
            TextAlign.Right => 1,
            _ => 0,
        };

    private void DropSheets()
    {
        foreach (var fonts in (ReadOnlySpan<FontSystem>)[regular, bold])
        {
            foreach (var sheet in fonts.Atlases)
                sheet.Texture?.Dispose();
            fonts.Reset();
        }
    }
}
