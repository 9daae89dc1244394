namespace Tinfall.Game;

/// <summary>Switches an emitter on while the hero is near. The emitter starts its spin, and the hero's leaving ends it.</summary>
public sealed class SpinningSensor : RangeSensor
{
    public const string Coconut = "cocosplit";

    private const string Spin = "spin";

    public static readonly string[] Rods =
    [
        .. Enumerable.Range(1, 15).Select(number => KeySeries.Join("rodEnemy", number)),
    ];

    public static readonly string[] Members =
    [
        Coconut,
        .. Rods,
        "fireEnemy",
        .. Enumerable.Range(2, 11).Select(number => $"fireEnemy{number}"),
    ];

    /// <summary>Active while the hero is in range.</summary>
    public Entity? openmenu { get; init; }
    public required TimedShooter stand { get; init; }

    public void open() => Entity.Find<Animator>()?.SetBool(Spin, true);

    public void close() => Entity.Find<Animator>()?.SetBool(Spin, false);

    protected override void Sense(bool playerinRange)
    {
        if (!playerinRange)
            close();
        Switch(openmenu, playerinRange);
        Switch(stand, playerinRange);
    }
}
