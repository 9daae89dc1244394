/*
 * Bakes small SVG drawings in a temporary folder and checks the sprites, the page images and the
 * errors that come out. A test writes its sources through Write, and Bake then runs the baker over
 * them and reads the index back from disk. Pixels are checked by decoding the baked pages or by
 * painting a picture with them. xUnit makes a new instance for each test case, so no case sees
 * another's folder, and Dispose deletes it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Tinfall.Bake;
using Tinfall.Dev;

namespace Tinfall.Tests;

public sealed class ArtBakerTests : IDisposable
{
    private const string Tile =
        """<symbol id="tile" viewBox="0 0 36 36"><path d="M0 0H36V36H0Z" fill="red"/></symbol>""";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string Baked => Path.Combine(folder, "baked");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Thirty-six drawing units make one world unit, and y turns over: the viewBox runs from -54 to
    /// 18 downwards, which gives 1.5 at the top and -0.5 at the bottom. The border of 9 becomes 9 /
    /// 36 = 0.25. The id "dot" names both a gradient in common.svg and a symbol here, so the paint
    /// and the use must each find their own.
    /// </summary>
    [Fact]
    public void A_drawing_keeps_its_size_pivot_and_paint_also_where_another_uses_it()
    {
        Write(
            "common.svg",
            """<defs><linearGradient id="dot"><stop stop-color="lime"/></linearGradient></defs>"""
        );
        Write(
            "cast/deep/bot.svg",
            """
            <style>.cold { fill: blue }</style>
            <symbol id="dot" viewBox="-4 -4 8 8" fill="url(#dot)"><circle r="4"/></symbol>
            <symbol id="head" viewBox="-18 -54 72 72" data-scale="1" data-border="9" fill="red">
              <circle r="4"/><use href="#dot" x="30" y="-40"/><circle class="cold" cx="30" r="4"/>
            </symbol>
            """
        );

        var head = Bake()["bot/head"];

        Assert.Equal(new Rect(new(-0.5f, -0.5f), new(1.5f, 1.5f)), head.Bounds);
        Assert.Equal((new Vector2(72), 0.25f), (head.Source.Size, head.Border));
        using var page = SKBitmap.Decode(Path.Combine(Baked, head.Page));
        // Takes drawing coordinates: 18 and 54 undo the viewBox's corner, and at data-scale 1 a
        // unit is one pixel.
        SKColor At(int x, int y) =>
            page.GetPixel((int)head.Source.Min.X + 18 + x, (int)head.Source.Min.Y + 54 + y);
        // The dot's centre lands on the use's x and y. The last point lies 8 below that centre,
        // outside the radius of 4, so it must be clear.
        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Empty],
            [At(0, 0), At(30, -40), At(30, 0), At(30, -32)]
        );
    }

    /// <summary>
    /// The last case is well formed alone. It fails because a sprite's key is file name and id
    /// without the folder, so both files claim "bot/tile".
    /// </summary>
    [Theory]
    [InlineData("""<symbol id="a" viewBox="0 0 9 9"><g></symbol>""", "does not match")]
    [InlineData("""<symbol id="a" viewBox="0 0 9 9" fill="url(#nope)"/>""", "unknown id 'nope'")]
    [InlineData("""<symbol id="a" viewBox="0 0 9 9"><use href="#b"/></symbol>""", "did you mean 'a'")]
    [InlineData("""<symbol id="a" viewBox="0 0 9 9"><use href="#a"/></symbol>""", "refers to itself")]
    [InlineData("""<symbol id="a" viewBox="0 0 9"/>""", "viewBox")]
    [InlineData("""<symbol id="a" viewBox="0 0 3000 9"/>""", "data-scale")]
    [InlineData(Tile, "already drawn at content/art/one/bot.svg:2")]
    public void A_mistake_names_its_file_and_line(string body, string problem)
    {
        Write("one/bot.svg", Tile);
        Write("two/bot.svg", "\n" + body);

        var mistake = Assert.Throws<ContentException>(Bake);

        Assert.Equal(new Place("content/art/two/bot.svg", 3), mistake.Place);
        Assert.Contains(problem, mistake.Problem);
    }

    [Fact]
    public void The_window_reads_a_page_as_Skia_does_and_rejects_one_cut_short()
    {
        Write(
            "sky/dawn.svg",
            """
            <linearGradient id="fade" y2="1"><stop stop-color="#fc3"/><stop offset="1" stop-color="#08f" stop-opacity="0"/></linearGradient>
            <symbol id="sun" viewBox="-99 -99 198 198"><circle r="95" fill="url(#fade)"/></symbol>
            """
        );
        var path = Path.Combine(Baked, Bake()["dawn/sun"].Page);
        // Asks Skia for the layout that Read returns, premultiplied RGBA, so that the bytes can be
        // compared one by one. The fading gradient brings in partly clear pixels, where rounding
        // counts.
        using var expected = SKBitmap.Decode(
            path,
            SKBitmap.DecodeBounds(path).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul)
        );

        Assert.Equal(expected.Bytes, Read());

        // Comes after the comparison, because Read opens the file anew at each call and now meets
        // the shortened one.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^100]);
        Assert.Contains("damaged", Assert.Throws<IOException>(Read).Message);

        byte[] Read()
        {
            using var page = new PageReader(path);
            var pixels = page.ReadAll();
            PageReader.Premultiply(pixels);
            return [.. MemoryMarshal.AsBytes(pixels.AsSpan())];
        }
    }

    [Fact]
    public void Deleting_a_file_bakes_its_folder_again_and_no_other()
    {
        Write("one/kept.svg", Tile);
        var gone = Write("one/gone.svg", Tile);
        Write("two/other.svg", Tile);
        // The two drawings in "one" share a page, so Distinct leaves two pages, that of "one"
        // first. Overwriting both with "old" marks them: a page that still says so afterwards was
        // not baked again.
        var pages = Bake().Values.Select(sprite => Path.Combine(Baked, sprite.Page)).Distinct().ToList();
        pages.ForEach(page => File.WriteAllText(page, "old"));

        File.Delete(gone);

        Assert.Equal(["kept/tile", "other/tile"], Bake().Keys);
        Assert.Equal([false, true], pages.Select(page => File.ReadAllText(page) == "old"));
    }

    /// <summary>
    /// The red tile is tinted yellow over blue. Normal multiplies to red, Glow adds the blue behind
    /// to make magenta, and White drops the tile's own colour and leaves the yellow tint.
    /// </summary>
    [Theory]
    [InlineData(Ink.Normal, 0xffff0000)]
    [InlineData(Ink.Glow, 0xffff00ff)]
    [InlineData(Ink.White, 0xffffff00)]
    public void Painted_tiles_meet_without_seams_in_every_ink(Ink ink, uint expected)
    {
        Write("ground/soil.svg", Tile);
        var tile = Bake()["soil/tile"];
        var picture = new Picture();
        picture.Clear(new Vector2(100));
        // The view spans about 0.78 to 3.48 across and 0.05 to 2.75 up, inside the tiles' 0 to 4.
        // Its 150 pixels give some 55.6 to a tile, so edges fall within pixels, where a seam would
        // show as a second colour.
        picture.LookAt(Rect.Around(new Vector2(2.13f, 1.4f), new Vector2(2.7f)));
        for (var cell = 0; cell < 16; cell++)
            picture.Draw(tile, Matrix3x2.CreateTranslation(cell % 4, cell / 4 + 1), new Rgba(1, 1, 0), ink);

        using var painter = new PicturePainter(Baked);
        using var painted = painter.Paint(picture, scale: 1.5f, background: new Rgba(0, 0, 1));

        Assert.Equal([new SKColor(expected)], painted.Pixels.Distinct());
    }

    private string Write(string name, string body)
    {
        var path = Path.Combine(folder, "content/art", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"<svg xmlns=\"http://www.w3.org/2000/svg\">\n{body}\n</svg>");
        return path;
    }

    private IReadOnlyDictionary<string, Sprite> Bake()
    {
        ArtBaker.Bake(new Oven(Path.Combine(folder, "content"), Baked));
        return SpriteIndex.Read(Path.Combine(Baked, SpriteIndex.FileName));
    }
}
