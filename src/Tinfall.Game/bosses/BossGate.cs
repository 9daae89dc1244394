namespace Tinfall.Game;

/// <summary>
/// As a room starts, hides a beaten boss's story character, door and fight, and shows them while the boss is
/// unbeaten. Only whether the boss's key exists counts, not its value.
/// </summary>
public sealed class BossGate(BossGate.Kind kind) : Component
{
    /// <param name="Hides">For each defeat key, the objects that it hides.</param>
    public sealed record Kind(params (string Key, Func<BossGate, Entity?[]> Objects)[] Hides);

    public static readonly Family<Kind> Members = new()
    {
        ["aliennpc"] = new((SavedKeys.AlienBeaten, gate => [gate.npcboss4, gate.boss4door])),
        ["pyramideBoss"] = new((SavedKeys.SandBugBeaten, gate => [gate.npcboss3])),
        ["bigheadnpc"] = new(
            (SavedKeys.BigHeadBeaten, gate => [gate.npcboss5, gate.boss5door, gate.boss, gate.boss2])
        ),
        ["slizingnpc"] = new((SavedKeys.SlizingBeaten, gate => [gate.npcboss])),
        ["slizingnpcClose"] = new((SavedKeys.SlizingBeaten, gate => [gate.npcboss2])),
        ["stormnpc"] = new((SavedKeys.StormBeaten, gate => [gate.npcboss5, gate.boss5door])),

        // The story characters of the ending, who go with their bosses.
        ["npcclose"] = new(
            (SavedKeys.TreeBeaten, gate => [gate.npcboss]),
            (SavedKeys.SlizingBeaten, gate => [gate.npcboss2]),
            (SavedKeys.SandBugBeaten, gate => [gate.npcboss3]),
            (SavedKeys.AlienBeaten, gate => [gate.npcboss4, gate.boss4door])
        ),
        ["EvilTreeNpc"] = new((SavedKeys.TreeBeaten, gate => [gate.npcboss])),

        // Tomas, who waits at the ship once he has come along.
        ["tomasnpc"] = new((SavedKeys.Tomas, gate => [gate.npcboss])),
    };

    public Entity? npcboss { get; init; }
    public Entity? npcboss2 { get; init; }
    public Entity? npcboss3 { get; init; }
    public Entity? npcboss4 { get; init; }
    public Entity? npcboss5 { get; init; }
    public Entity? boss4door { get; init; }
    public Entity? boss5door { get; init; }
    public Entity? boss { get; init; }
    public Entity? boss2 { get; init; }

    protected override void OnSetUp()
    {
        foreach (var (key, objects) in kind.Hides)
        {
            var beaten = Store.Has(key);
            foreach (var thing in objects(this))
                thing?.Active = !beaten;
        }
    }
}
