namespace Tinfall.Game;

/// <summary>A turret that keeps its fire point trained on the hero, and fires bursts while it is near. It faces right.</summary>
public sealed class plazmagun() : BurstShooter(Sounds.BigHeadShot)
{
    public float detectionRadius { get; init; } = 5;
    public required LayerMask playerLayer { get; init; }

    protected override void OnSetUp() => player = Scene.FindTagged(Tags.Player);

    protected override void OnFrame()
    {
        if (player is null)
            return;
        var side = player.Position.X < Position.X ? -1 : 1;
        Entity.LocalScale = Entity.LocalScale with { X = side };

        // The fire point is flipped with the turret, so it aims at the hero's mirror image.
        var aim = player.Position - firePoint.Position;
        firePoint.LocalAngle = (aim with { X = aim.X * side }).Angle();

        if (Physics.OverlapsCircle(Position, detectionRadius, playerLayer))
            Arm();
        else
            Disarm();
    }
}
