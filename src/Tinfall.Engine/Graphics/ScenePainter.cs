namespace Tinfall.Engine;

/// <summary>Turns a scene into a <see cref="Picture"/>: the world from back to front, then what lies on the screen.</summary>
public sealed class ScenePainter
{
    private readonly List<Stroke> strokes = [];
    private readonly Picture picture = new();

    /// <summary>What the player sees. The picture is reused by the next call.</summary>
    public Picture Paint(Scene scene)
    {
        Collect(scene);
        picture.Clear(Picture.ScreenSize);
        PaintLayer(scene.View, onScreen: false);
        PaintLayer(Rect.Around(Vector2.Zero, Picture.ScreenSize), onScreen: true);
        return picture;
    }

    /// <summary>Any part of the world at the usual scale, without the display.</summary>
    public Picture PaintWorld(Scene scene, Rect area)
    {
        Collect(scene);
        picture.Clear(area.Size * Picture.PixelsPerUnit);
        PaintLayer(area, onScreen: false);
        return picture;
    }

    private void Collect(Scene scene)
    {
        strokes.Clear();
        foreach (var root in scene.RootList)
            Collect(root, 0, Rgba.White, false);
        strokes.Sort(static (a, b) => (a.Depth, a.Drawable.Serial).CompareTo((b.Depth, b.Drawable.Serial)));
    }

    private void Collect(Entity entity, int depth, Rgba tint, bool flash)
    {
        if (!entity.IsActive || entity.Hidden)
            return;
        (depth, tint, flash) = (depth + entity.Depth, tint * entity.Tint, flash || entity.Flash);
        foreach (var part in entity.Parts)
        {
            if (part is Drawable { IsOn: true } drawable)
                strokes.Add(new Stroke(drawable, depth, tint, flash));
        }
        for (var i = 0; i < entity.Children.Count; i++)
            Collect(entity.Children[i], depth, tint, flash);
    }

    private void PaintLayer(Rect view, bool onScreen)
    {
        picture.LookAt(view);
        foreach (var stroke in strokes)
        {
            if (stroke.Drawable.OnScreen == onScreen)
                stroke.Drawable.Paint(picture, stroke.Tint, stroke.Flash);
        }
    }

    private readonly record struct Stroke(Drawable Drawable, int Depth, Rgba Tint, bool Flash);
}
