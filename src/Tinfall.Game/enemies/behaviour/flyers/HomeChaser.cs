/*
 * Chases the hero by setting its own position each frame while a circle round it overlaps the
 * hero's layer. Trigger contacts interrupt that: a stop marker sends it to its kind's home, and
 * for a kind that rests, touching the hero sets a flag and zeroes the speed. Resume undoes the
 * rest, and is reached from the stop marker or from TakeDamage.
 */
namespace Tinfall.Game;

/// <summary>
/// Hangs still until the hero is near, then flies straight at it through everything. A <see cref="Tags.Stop"/>
/// marker puts it back at its home. Unscaled, it looks left.
/// </summary>
public sealed class HomeChaser(HomeChaser.Kind kind) : Component, IAttacker
{
    /// <summary>
    /// Without a Home, stop markers have no effect. RestsAfterTouch makes a touch of the hero halt
    /// the chase until Resume.
    /// </summary>
    public sealed record Kind(Vector2? Home, bool RestsAfterTouch = false);

    public static readonly Family<Kind> Members = new()
    {
        ["FlyEnemy"] = At(-31.4, 2.7),
        ["FlyEnemy2"] = At(-22.5, 1.6),
        ["FlayEnemy3"] = At(-68.68, 1.450001),
        ["flychopter"] = At(-655, -137),
        ["flychopter2"] = At(-682.43, -123.33),
        ["flychopter3"] = At(-650.64, -172.63),
        ["flychopter4"] = At(-671.93, -205.87),
        ["flychopter5"] = At(-590.88, -171.05),
        ["flychopter6"] = At(-518.86, -203.93),
        ["flychopter7"] = At(-478.06, -205.95),
        ["flychopter8"] = At(-447.43, -169.5),
        ["flychopter9"] = At(-410, -205.2),
        ["flychopter10"] = At(-356.4, -162.9),
        ["flychopter11"] = At(-292.67, -197.07),
        ["flychopter12"] = At(-107.13, -196.63),
        ["SpokeEnemy"] = At(128.34, -32.76),
        ["SpokeEnemy2"] = At(147.78, -70.14),
        ["SpokeEnemy3"] = At(214.73, -116.07),
        ["SpokeEnemy4"] = At(267.63, -98.99),
        ["SpokeEnemy5"] = At(318.31, -144.08),
        ["SpokeEnemy6"] = At(318.31, -144.08),
        ["flyDroidMove"] = At(-22.5, 1.6) with { RestsAfterTouch = true },
        ["FlySplit"] = new(Home: null),
    };

    private Controler? player;
    private bool hasDamagedPlayer;
    /// <summary>
    /// The speed at set-up, which Resume restores; a Speed assigned later is lost after a rest.
    /// </summary>
    private float initialSpeed;

    public float playerRange { get; init; }
    public float Speed { get; set; }
    public LayerMask playerLayer { get; init; }
    public bool playerinRange { get; private set; }

    // The chase is the attack, and it is due whenever the chaser is not resting.
    bool IAttacker.IsArmed => playerinRange;
    /// <summary>
    /// Infinite during a rest, because IsArmed can still be true then: it tells only whether the
    /// hero is in range.
    /// </summary>
    float IAttacker.SecondsToAttack => hasDamagedPlayer ? float.PositiveInfinity : 0;

    /// <summary>Sends one that rests after touching the hero on its way again, whatever the damage.</summary>
    public void TakeDamage(int damage)
    {
        Log.Message("Враг получил урон");
        Resume();
    }

    protected override void OnSetUp() => (player, initialSpeed) = (Scene.Find<Controler>(), Speed);

    protected override void OnFrame()
    {
        if (player is null)
            return;
        playerinRange = Physics.OverlapsCircle(Position, playerRange, playerLayer);
        // The range is tested afresh each frame, so the chase stops where it is once the hero gets
        // out of the circle.
        if (playerinRange && !hasDamagedPlayer)
            Position = Position.Toward(player.Position, Speed * Clock.Delta);
        // Done even out of range or at rest. It replaces the whole scale, so any other size given
        // to this entity is overwritten.
        Entity.LocalScale = new Vector2(player.Position.X < Position.X ? 1 : -1, 1);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Stop) && kind.Home is { } originalPos)
        {
            Position = originalPos;
            // After the jump home, so a resting chaser starts its next chase from there.
            Resume();
        }
        if (other.HasTag(Tags.Player) && kind.RestsAfterTouch && !hasDamagedPlayer)
        {
            Log.Message("Урон нанесён игроку");
            (hasDamagedPlayer, Speed) = (true, 0);
        }
    }

    private static Kind At(double x, double y) => new(new Vector2((float)x, (float)y));

    private void Resume()
    {
        // The test keeps a hit or a marker from resetting the Speed of a chaser that is not
        // resting.
        if (hasDamagedPlayer)
            (hasDamagedPlayer, Speed) = (false, initialSpeed);
    }
}
