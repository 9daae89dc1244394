namespace Tinfall.Game;

public abstract partial class EnemyHealth
{
    // What it may leave. Its row's odds say which of these count.
    public Template? drop { get; init; }
    public Template? drop2 { get; init; }
    public Template? crystalpink { get; init; }
    public Template? crystalblue { get; init; }
    public Template? crystalgreen { get; init; }
    public Template? crystalfire { get; init; }
    public Template? crystalsilver { get; init; }
    public Template? energytank { get; init; }

    /// <summary>Leaves a pickup where it stands, with a chance in per cent.</summary>
    protected void Roll(Template? pickup, int chance)
    {
        if (pickup is not null && Random.Whole(0, DropOdds.Always) < chance)
            Scene.Spawn(pickup, Position);
    }

    private void RollDrops(DropOdds odds)
    {
        Roll(drop, odds.First);
        Roll(drop2, odds.Second);
        Roll(crystalpink, odds.Pink);
        Roll(crystalblue, odds.Blue);
        Roll(crystalgreen, odds.Green);
        Roll(crystalfire, odds.Fire);
        Roll(crystalsilver, odds.Silver);
        Roll(energytank, odds.Energy);
    }
}
