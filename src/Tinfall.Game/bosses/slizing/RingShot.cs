namespace Tinfall.Game;

/// <summary>
/// A ring that the slizing hurls: it waits to be aimed, then flies straight at 13 until it meets the ground, the
/// hero or the edge of the view. It passes through the hero's shield, and a ring that
/// misses leaves the shield whole.
/// </summary>
public sealed class RingShot : Component
{
    private const float Speed = 13;

    private Vector2 direction;
    private bool isReady;

    public Template? fxk { get; init; }

    /// <summary>Hearts.</summary>
    public int damageToGive { get; init; } = 1;

    public void SetDirection(Vector2 aim)
    {
        direction = aim.Length() > 0.00001f ? Vector2.Normalize(aim) : Vector2.Zero;
        isReady = true;
    }

    protected override void OnFrame()
    {
        if (!isReady)
            return;
        Position += direction * Speed * Clock.Delta;
        Entity.RemoveIfOffView();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Ground))
        {
            if (fxk is not null)
                Scene.Spawn(fxk, Position, Entity.Orientation);
            SoundManagers.PlaySound(Sounds.StarSmash);
            Entity.Remove();
        }
        else if (other.Entity.Name == Controler.EntityName)
        {
            Health.HurtPlayer(damageToGive);
            Entity.Remove();
            SoundManagers.PlaySound(Sounds.HeroHurt);
            other.Entity.Find<Controler>()?.KnockBackFrom(Position);
        }
    }
}
