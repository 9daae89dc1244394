namespace Tinfall.Game;

/// <summary>Sends an <see cref="AimedShot"/> to where the hero is, at any distance: a sensor must switch it.</summary>
public sealed class TimedAimedShooter(TimedAimedShooter.Kind kind) : TimedShooter
{
    /// <param name="Sound">Most have none, because their shots sound by themselves.</param>
    public sealed record Kind(string? Sound = null);

    public static readonly Family<Kind> Members = new()
    {
        ["target"] = new(),
        ["targetdr"] = new(),
        ["targetdread"] = new(),
        ["ballshoot"] = new(),
        ["fldeadshoot"] = new(),
        ["glipbullets"] = new(),
        ["swarpsfoot"] = new(),
        ["GreenTarget"] = new(),
        ["pointonbeshoot"] = new(),
        ["redslimeshoot"] = new(),
        ["resunshoot"] = new(Sounds.BossShot),
    };

    public required Template buletsBig { get; init; }

    /// <summary>Where the shots appear, if not at the shooter.</summary>
    public Entity? firePoint { get; init; }

    protected override void Shoot()
    {
        if (Scene.FindNamed(Controler.EntityName) is not { } hero)
            return;
        if (kind.Sound is { } sound)
            SoundManagers.PlaySound(sound);
        var shot = Scene.Spawn(buletsBig, (firePoint ?? Entity).Position);
        shot.Find<AimedShot>()?.SetDirection(hero.Position - shot.Position);
    }
}
