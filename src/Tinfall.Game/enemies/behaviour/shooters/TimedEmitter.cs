namespace Tinfall.Game;

/// <summary>Emits a projectile the way it points, and sets its <see cref="SpinningSensor"/>s spinning.</summary>
public sealed class TimedEmitter(TimedEmitter.Kind kind) : TimedShooter
{
    /// <param name="Spins">The room's first sensor of each of these members is spun, if there is one.</param>
    public sealed record Kind(string[] Spins, string? Sound = null);

    public static readonly Family<Kind> Members = new()
    {
        ["shoottarget"] = new([SpinningSensor.Coconut], Sounds.SlimeSplat),
        ["shoottarget2"] = new(SpinningSensor.Rods),
    };

    public Template? buletsBig { get; init; }

    /// <summary>One shot: the spins, the sound and the projectile.</summary>
    public void FireEnemyBullets()
    {
        foreach (var member in kind.Spins)
            Scene.Find<SpinningSensor>(member)?.open();
        if (kind.Sound is { } sound)
            SoundManagers.PlaySound(sound);
        if (buletsBig is not null)
            Scene.Spawn(buletsBig, Position, Entity.Orientation);
    }

    protected override void Shoot() => FireEnemyBullets();
}
