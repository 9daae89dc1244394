namespace Tinfall.Game;

/// <summary>One of the shots that circle the hero. It hurts whatever it passes through, and is never spent.</summary>
public sealed class shieldBullets() : PlayerShot(ShotKind.Orbit)
{
    public required int damageToGive { get; init; }

    /// <summary>The effect on an enemy.</summary>
    public required Template robofx { get; init; }

    protected override float Damage => damageToGive;

    protected override void ShowHit() => Scene.Spawn(robofx, Position);

    protected override void End() { }
}
