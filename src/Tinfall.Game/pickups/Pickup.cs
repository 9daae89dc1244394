namespace Tinfall.Game;

/// <summary>Gives its reward, once, when the hero bumps into it. The kinds differ in how they remember that.</summary>
public abstract class Pickup(Reward reward) : Component
{
    protected const int Taken = 1;

    public int pointsToAdd { get; init; }
    public int healthGive { get; init; }

    /// <summary>Throws it when it appears, unless its body is kinematic.</summary>
    public Vector2 forceDir { get; init; }
    public required Template efect { get; init; }

    /// <summary>What is hidden once it is taken, if not the pickup itself.</summary>
    public Entity? hp { get; init; }

    /// <summary>0 for as long as it can be taken.</summary>
    public int picked { get; private set; }

    /// <summary>What <see cref="picked"/> starts as, going by earlier visits.</summary>
    protected virtual int Recall() => 0;

    /// <summary>The reward has been given, and the pickup is hidden.</summary>
    protected abstract void OnTaken();

    protected virtual void Throw() => Entity.Get<Body>().Push(forceDir);

    protected override void OnSetUp()
    {
        Throw();
        Become(Recall());
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (picked != 0 || !other.HasTag(Tags.Player))
            return;
        Scene.Spawn(efect, Position);
        SoundManagers.PlaySound(reward.Sound);
        reward.Give(this);
        Become(Taken);
        OnTaken();
    }

    private void Become(int state)
    {
        picked = state;
        (hp ?? Entity).Active = picked == 0;
    }
}
