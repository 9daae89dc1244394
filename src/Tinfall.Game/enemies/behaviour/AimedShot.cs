using static Tinfall.Game.HitRule;

namespace Tinfall.Game;

/// <summary>An enemy's shot that waits until it is aimed, then flies straight until it hits or leaves the view.</summary>
public sealed class AimedShot(AimedShot.Kind kind) : EnemyBulletHit(kind.Hits)
{
    public sealed record Kind(float Speed, string? Sound, HitRule[] Hits);

    public static readonly Family<Kind> Members = new()
    {
        ["dreadbullets"] = new(Speed: 8, Sounds.DreadShot, [Shield, ShotDown, Hero]),
    };

    private Vector2 direction;
    private bool isReady;

    /// <summary>Aims it along a vector of any length.</summary>
    public void SetDirection(Vector2 direction) => (this.direction, isReady) = (direction.Unit(), true);

    protected override void OnCreated()
    {
        if (kind.Sound is { } sound)
            SoundManagers.PlaySound(sound);
    }

    protected override void OnFrame()
    {
        if (!isReady)
            return;
        Position += direction * kind.Speed * Clock.Delta;
        Entity.RemoveIfOffView();
    }
}
