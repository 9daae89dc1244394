using static Tinfall.Game.HitRule;

namespace Tinfall.Game;

/// <summary>A gob of the alien's slime, carried by its body: it splats on the ground, the shield or the hero.</summary>
public sealed class AlienShot()
    : EnemyBulletHit([Shield with { Sound = Sounds.SlimeSplat }, Ground(Sounds.SlimeSplat), Hero])
{
    protected override void OnFrame() => Entity.RemoveIfOffView();
}
