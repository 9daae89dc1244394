namespace Tinfall.Game;

/// <summary>
/// The tree boss: it stands rooted and fights through what it shows. Its blast opens its maw and spits eggs and a
/// seed that bounces round the arena, its wave sends sap along the ground, and its spikes burst up under the hero.
/// </summary>
public sealed class bosstree : BossController
{
    public required Entity WaveAtack { get; init; }
    public required Entity SpikeAtack { get; init; }
    public required Entity BlastAtack { get; init; }

    /// <summary>The maw that opens while it blasts; the one in the room.</summary>
    public openWawe? secret { get; private set; }

    public override void RandomStatePicker() => PickTrigger("Blast", "Wave", "Spike");

    public void IdelState()
    {
        (SpikeAtack.Active, WaveAtack.Active, BlastAtack.Active) = (false, false, false);
        secret?.Close();
    }

    public void AttackBlast()
    {
        BlastAtack.Active = true;
        secret?.Open();
    }

    public void AttackWave() => WaveAtack.Active = true;

    public void AttackSpike() => SpikeAtack.Active = true;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        secret = Scene.Find<openWawe>();
    }

    // What its attacks threw goes with it: the eggs, the seeds, the sap, the spikes and the crabs that hatched.
    protected override void OnFightEnded()
    {
        foreach (var tag in (string[])[Tags.CannonShot, Tags.SapWave, Tags.Crab])
        {
            foreach (var thing in Scene.AllTagged(tag).ToList())
                thing.Remove();
        }
    }
}
