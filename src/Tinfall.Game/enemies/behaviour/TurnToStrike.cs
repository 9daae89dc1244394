namespace Tinfall.Game;

/// <summary>
/// On the picture of a flyer that faces the way it flies: turns it round to the hero while its attack is announced,
/// so that a shot from the hero's side of it comes out of its mouth, and back again a moment after.
/// </summary>
public sealed class TurnToStrike : Component
{
    /// <summary>The seconds for which it still faces the hero once the glow has gone, so the shot is seen to leave it.</summary>
    private const float Linger = 0.3f;

    private Controler? hero;
    private float lingering;

    /// <summary>The glow that announces the attack.</summary>
    public required WindUp warning { get; init; }

    protected override void OnSetUp() => hero = Scene.Find<Controler>();

    protected override void OnLateFrame()
    {
        lingering = warning.Charge > 0 ? Linger : Math.Max(0, lingering - Clock.Delta);
        var carried = Entity.Parent is { } parent && parent.ToWorld.M11 < 0 ? -1 : 1;
        var facing = lingering > 0 && hero is not null ? (hero.Position.X < Position.X ? -1 : 1) : carried;
        var scale = Entity.LocalScale;
        Entity.LocalScale = scale with { X = MathF.CopySign(scale.X, facing * carried) };
    }
}
