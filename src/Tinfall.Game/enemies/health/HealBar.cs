namespace Tinfall.Game;

/// <summary>Keeps a health bar on the screen above its entity's parent.</summary>
public sealed class HealBar : Component
{
    public required Slider Slider { get; init; }

    /// <summary>The colour of an empty bar.</summary>
    public required Rgba Low { get; init; }

    /// <summary>The colour of a full bar.</summary>
    public required Rgba Hight { get; init; }

    /// <summary>From the parent to the bar, in world units.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>A full bar is hidden.</summary>
    public void SetHealth(float healt, float maxHealth)
    {
        Slider.Entity.Active = healt < maxHealth;
        (Slider.Value, Slider.Max) = (healt, maxHealth);
        Slider.Bar.Color = Rgba.Lerp(Low, Hight, Slider.Share);
    }

    protected override void OnFrame()
    {
        var spot = (Entity.Parent ?? Entity).Position + Offset;
        Slider.Position = (spot - Scene.View.Center) * Picture.PixelsPerUnit;
    }
}
