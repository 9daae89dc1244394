namespace Tinfall.Engine;

/// <summary>Draws scenery into a picture in one colour and in coordinates of its own.</summary>
internal readonly record struct Brush(Picture Picture, Matrix3x2 Transform, Rgba Color, Ink Ink)
{
    /// <summary>The part of the world outside which nothing need be drawn.</summary>
    public Rect? Window { get; init; }

    public Brush Within(in Matrix3x2 frame) => this with { Transform = frame * Transform };

    public Brush At(Vector2 origin) => Within(Matrix3x2.CreateTranslation(origin));

    public Brush Faded(float opacity) => this with { Color = Color.Faded(opacity) };

    public void Draw(Sprite sprite) => Cover(sprite, sprite.Bounds);

    /// <summary>Stretches <paramref name="part"/> of a sprite, in units from its pivot, over an area.</summary>
    public void Draw(Sprite sprite, Rect part, Rect area)
    {
        if (Window is { } window && Matrix3x2.Invert(Transform, out var toLocal))
        {
            window = window.Transformed(toLocal);
            var kept = new Rect(Vector2.Max(area.Min, window.Min), Vector2.Min(area.Max, window.Max));
            if (kept.Size.X <= 0 || kept.Size.Y <= 0)
                return;
            var scale = part.Size / area.Size;
            part = new Rect(
                part.Min + (kept.Min - area.Min) * scale,
                part.Max + (kept.Max - area.Max) * scale
            );
            area = kept;
        }
        var (corner, size) = (sprite.Bounds.Min, sprite.Bounds.Size);
        Picture.Draw(
            sprite,
            new Rect((part.Min - corner) / size, (part.Max - corner) / size),
            area,
            Transform,
            Color,
            Ink
        );
    }

    /// <summary>Stretches all of a sprite over an area.</summary>
    public void Cover(Sprite sprite, Rect area) => Draw(sprite, sprite.Bounds, area);

    /// <summary>Repeats a sprite along the x axis between two points, moved on by <paramref name="shift"/>.</summary>
    public void Strip(Sprite sprite, float from, float to, float shift) =>
        Repeat(
            sprite,
            new Rect(new(from, sprite.Bounds.Min.Y), new(to, sprite.Bounds.Max.Y)),
            shift,
            sprite.Bounds.Min.Y
        );

    /// <summary>Repeats a sprite both ways over an area, moved on by <paramref name="shift"/>.</summary>
    public void Tile(Sprite sprite, Rect area, Vector2 shift)
    {
        var tile = sprite.Bounds;
        foreach (var (from, to, into) in new Repeats(area.Min.Y, area.Max.Y, tile.Size.Y, shift.Y))
            Repeat(
                sprite,
                new Rect(area.Min with { Y = from }, area.Max with { Y = to }),
                shift.X,
                tile.Min.Y + into
            );
    }

    private void Repeat(Sprite sprite, Rect band, float shift, float bottomInSprite)
    {
        var tile = sprite.Bounds;
        foreach (var (from, to, into) in new Repeats(band.Min.X, band.Max.X, tile.Size.X, shift))
        {
            var area = new Rect(band.Min with { X = from }, band.Max with { X = to });
            var corner = new Vector2(tile.Min.X + into, bottomInSprite);
            Draw(sprite, new Rect(corner, corner + area.Size), area);
        }
    }

    /// <summary>A stretch cut at every period: each piece, and how far into the period it begins.</summary>
    private struct Repeats(float start, float end, float period, float shift)
    {
        private int index = (int)MathF.Floor((start - shift) / period);

        public (float From, float To, float Into) Current { get; private set; }

        public readonly Repeats GetEnumerator() => this;

        public bool MoveNext()
        {
            var join = shift + index * period;
            var from = MathF.Max(start, join);
            Current = (from, MathF.Min(end, shift + ++index * period), from - join);
            return from < end;
        }
    }
}
