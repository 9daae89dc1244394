namespace Tinfall.Game;

/// <summary>Swaps a flyer's body for a block of ice for a while. Something else moves it.</summary>
public sealed class FreezableFlyer(FreezableFlyer.Kind kind) : Component, IFreezable
{
    public sealed record Kind(string Sound);

    public static readonly Family<Kind> Members = new([
        .. Copies("bloodfly", 3, new(Sounds.Frozen)),
        .. Copies("flyswipmove", 22, new(Sounds.ShotStopped)),
    ]);

    private const float FrozenSeconds = 3;

    /// <summary>What is there while it is frozen.</summary>
    public required Entity freez { get; init; }

    /// <summary>What is there otherwise. It must lie below this entity, which stays active.</summary>
    public required Entity freezenemy { get; init; }

    public void Freez()
    {
        StartRoutine(GetFreez());
        SoundManagers.PlaySound(kind.Sound);
    }

    protected override void OnCollisionBegin(Collider other) => other.MakeRider();

    private static IEnumerable<(string, Kind)> Copies(string stem, int count, Kind kind) =>
        Enumerable.Range(1, count).Select(number => (KeySeries.Join(stem, number), kind));

    private IEnumerator<Wait> GetFreez()
    {
        (freez.Active, freezenemy.Active) = (true, false);
        yield return Wait.Seconds(FrozenSeconds);
        (freez.Active, freezenemy.Active) = (false, true);
    }
}
