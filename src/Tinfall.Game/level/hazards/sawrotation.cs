namespace Tinfall.Game;

/// <summary>Runs a saw to and fro along its track, and ticks at each end.</summary>
public sealed class sawrotation : Shuttle
{
    protected override void ChangeDestination()
    {
        base.ChangeDestination();
        Entity.Get<SoundSource>().Play();
    }
}
