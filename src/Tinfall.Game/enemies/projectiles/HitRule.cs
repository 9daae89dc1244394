namespace Tinfall.Game;

/// <summary>One thing that an enemy's shot may meet, and what happens then.</summary>
public sealed record HitRule(Func<Entity, bool> Meets, string? Sound)
{
    public static readonly HitRule Shield = On(Tags.Shield, Sounds.ShotStopped) with { BreaksShield = true };

    public static readonly HitRule ShotDown = Burst(Tags.BlueShot, Sounds.EnemyHit) with
    {
        EffectStaysUpright = true,
    };

    /// <summary>It does not ask for the shield, which guards only by being met first.</summary>
    public static readonly HitRule Hero = new(other => other.Name == Controler.EntityName, Sounds.HeroHurt)
    {
        TakesHearts = true,
        KnocksBack = true,
    };

    /// <summary>Throws the hero back, and leaves its hearts to an <see cref="EnemyHurt"/>.</summary>
    public static readonly HitRule Push = Hero with { TakesHearts = false };

    public bool LeavesEffect { get; init; }
    public bool EffectStaysUpright { get; init; }
    public bool FliesOn { get; init; }
    public bool BreaksShield { get; init; }
    public bool TakesHearts { get; init; }
    public bool KnocksBack { get; init; }

    public static HitRule On(string tag, string sound) => new(other => other.HasTag(tag), sound);

    public static HitRule Burst(string tag, string sound) => On(tag, sound) with { LeavesEffect = true };

    public static HitRule Ground(string sound = Sounds.EnemyShotStopped) => Burst(Tags.Ground, sound);
}
