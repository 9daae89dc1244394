/*
 * Flies a body at constant speed along a direction whose signs are turned over when probes touch
 * the ground layer. Each frame AttackUpNDownState acts on the touches stored by the frame before,
 * and OnFrame then probes again. A separate routine, started at set-up, ends the flight after the
 * fuse.
 */
namespace Tinfall.Game;

/// <summary>
/// The tree's seed: it flies on a slant, bounces off ceilings, floors and walls that its probes find, and bursts
/// after fifteen seconds wherever it is. Its picture faces left.
/// </summary>
public sealed class splashTree : Component
{
    private const float Fuse = 15;

    public required float attackMovementSpeed { get; init; }
    /// <summary>
    /// Made a unit vector at set-up, so that attackMovementSpeed alone decides the speed.
    /// </summary>
    public required Vector2 attackMovementDirection { get; set; }

    public required Entity goundCheckUp { get; init; }
    public required Entity goundCheckDown { get; init; }
    public required Entity goundCheckWall { get; init; }
    public required float groundCheckRadius { get; init; }
    public required LayerMask groundLayer { get; init; }

    public bool isTouchingUp { get; private set; }
    public bool isTouchingDown { get; private set; }
    public bool isTouchingWall { get; private set; }
    /// <summary>
    /// Starts true, so the given direction is expected to point upwards; from then on the flag and
    /// the Y sign turn over together.
    /// </summary>
    public bool goingUp { get; private set; } = true;
    public bool facingLeft { get; private set; } = true;

    public required Template impactEfect { get; init; }

    private Body enemyRB = null!;

    public void AttackUpNDownState()
    {
        // A touch counts only when flying towards that surface. After a ceiling bounce goingUp is
        // false, so a probe still touching the ceiling does not turn the seed back.
        if ((isTouchingUp && goingUp) || (isTouchingDown && !goingUp))
        {
            ChangeDirection();
            SoundManagers.PlaySound(Sounds.SpikeWall);
            Scene.Spawn(impactEfect, Position, Entity.Orientation);
        }
        if (isTouchingWall)
        {
            Flip();
            Scene.Spawn(impactEfect, Position, Entity.Orientation);
        }
        // Written every frame, so changes that physics makes to the velocity do not last.
        enemyRB.Velocity = attackMovementDirection * attackMovementSpeed;
    }

    public void ChangeDirection()
    {
        goingUp = !goingUp;
        // Turns over Y only: (0.6, 0.8) becomes (0.6, -0.8), with the length unchanged.
        attackMovementDirection *= new Vector2(1, -1);
    }

    public void Flip()
    {
        facingLeft = !facingLeft;
        attackMovementDirection *= new Vector2(-1, 1);
        Entity.Mirrored = !Entity.Mirrored;
    }

    protected override void OnSetUp()
    {
        enemyRB = Entity.Get<Body>();
        // (3, 4) becomes (0.6, 0.8). A direction of almost no length becomes zero, as normalising
        // a zero vector would give NaN; such a seed stays still until its fuse ends.
        attackMovementDirection =
            attackMovementDirection.Length() > 0.00001f
                ? Vector2.Normalize(attackMovementDirection)
                : Vector2.Zero;
        StartRoutine(waiter());
    }

    protected override void OnFrame()
    {
        AttackUpNDownState();
        isTouchingUp = Physics.OverlapsCircle(goundCheckUp.Position, groundCheckRadius, groundLayer);
        isTouchingDown = Physics.OverlapsCircle(goundCheckDown.Position, groundCheckRadius, groundLayer);
        isTouchingWall = Physics.OverlapsCircle(goundCheckWall.Position, groundCheckRadius, groundLayer);
    }

    private IEnumerator<Wait> waiter()
    {
        yield return Wait.Seconds(Fuse);
        // The burst takes its place and orientation from the seed, so it is spawned before the
        // seed is removed.
        Scene.Spawn(impactEfect, Position, Entity.Orientation);
        SoundManagers.PlaySound(Sounds.BombBurst);
        Entity.Remove();
    }
}
