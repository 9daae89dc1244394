namespace Tinfall.Game;

/// <summary>
/// What every boss's controller has. Its graph's states are its behaviours: a <see cref="BossStateHook"/> on each calls
/// one method of it every tick of the state, and an event of its animation calls <see cref="RandomStatePicker"/> to
/// choose the next attack. What it leaves in the room goes with its defeat.
/// </summary>
public abstract class BossController : Component
{
    private readonly List<Entity> leftovers = [];

    protected Animator enemyAnim { get; private set; } = null!;

    /// <summary>The hero, found by its tag as the fight is set up; null in a scene without one.</summary>
    protected Entity? player { get; private set; }

    /// <summary>Sets the trigger of the next attack, each as likely as the others.</summary>
    public abstract void RandomStatePicker();

    /// <summary>Takes away what the fight has left in the room: beams, trails, companions. Its defeat calls it.</summary>
    public void EndFight()
    {
        foreach (var thing in leftovers)
        {
            if (!thing.IsRemoved)
                thing.Remove();
        }
        leftovers.Clear();
        OnFightEnded();
    }

    /// <summary>Sounds the warning of an attack; for an event of its animation.</summary>
    public void Warn() => SoundManagers.PlaySound(Sounds.BossBlink);

    protected override void OnSetUp()
    {
        enemyAnim = Entity.Get<Animator>();
        player = Scene.FindTagged(Tags.Player);
    }

    protected virtual void OnFightEnded() { }

    protected void PickTrigger(params string[] triggers) => enemyAnim.SetTrigger(Random.Pick(triggers));

    /// <summary>Whether the hero is there to be aimed at: the shots look it up by its name.</summary>
    protected Entity? HeroByName => Scene.FindNamed(Tags.Player);

    /// <summary>A copy of something that belongs to the fight, and goes at its end.</summary>
    protected Entity Leave(Template template, Vector2 at, Orientation orientation = default)
    {
        leftovers.RemoveAll(thing => thing.IsRemoved);
        var thing = Scene.Spawn(template, at, orientation);
        leftovers.Add(thing);
        return thing;
    }

    /// <summary>Whether the hero is on the side that it turns its back to; level with it, it is not.</summary>
    protected bool HasHeroBehind(bool facingLeft)
    {
        if (player is null)
            return false;
        var side = player.Position.X - Position.X;
        return (side > 0 && facingLeft) || (side < 0 && !facingLeft);
    }

    /// <summary>A round probe: whether anything of those layers overlaps the circle about the entity.</summary>
    protected bool Touches(Entity probe, float radius, LayerMask layers) =>
        Physics.OverlapsCircle(probe.Position, radius, layers);

    /// <summary>A vector scaled to length 1, or nothing if it is too short to have a heading.</summary>
    protected static Vector2 Heading(Vector2 vector) =>
        vector.Length() > 0.00001f ? Vector2.Normalize(vector) : Vector2.Zero;
}
