namespace Tinfall.Game;

/// <summary>Fires volleys and turns to the hero, both only while the hero is near. Unturned, it faces left.</summary>
public sealed class flexDroidShoot : RangeSensor
{
    private Entity? player;
    private bool facingLeft = true;

    public required RadialShooter enemyshoot { get; init; }

    protected override void OnSetUp() => player = Scene.FindTagged(Tags.Player);

    protected override void Sense(bool playerinRange)
    {
        if (!playerinRange || player is null)
            return;
        enemyshoot.Fire();
        if (facingLeft ? player.Position.X > Position.X : player.Position.X < Position.X)
            (facingLeft, Entity.Mirrored) = (!facingLeft, !Entity.Mirrored);
    }
}
