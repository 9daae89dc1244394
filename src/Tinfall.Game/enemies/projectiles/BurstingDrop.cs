namespace Tinfall.Game;

/// <summary>A drop that leaves something behind where it lands. Any harm comes from an <see cref="EnemyHurt"/>.</summary>
public sealed class BurstingDrop(BurstingDrop.Kind kind) : Component
{
    public sealed record Kind(string LandingSound);

    public static readonly Family<Kind> Members = new()
    {
        ["spawncrab"] = new(Sounds.SlimeSplat),
        ["splash"] = new(Sounds.SlimeSplat),
        ["splashboom"] = new(Sounds.BossShot),
    };

    /// <summary>The effect on the ground.</summary>
    public Template? impactEfect { get; init; }

    /// <summary>The effect on the hero.</summary>
    public Template? splash { get; init; }

    /// <summary>What the splash drop calls its <see cref="splash"/>.</summary>
    public Template? splashg
    {
        get => splash;
        init => splash = value;
    }

    /// <summary>What it leaves, at <see cref="firePoint"/> or else where it lands.</summary>
    public Template? fireboom { get; init; }
    public Entity? firePoint { get; init; }
    public Template? fireboom2 { get; init; }
    public Entity? firePoint2 { get; init; }

    protected override void OnFrame() => Entity.RemoveIfOffView();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Ground))
        {
            Burst(impactEfect, kind.LandingSound);
            Place(fireboom, firePoint);
            Place(fireboom2, firePoint2);
        }
        if (other.HasTag(Tags.Player))
            Burst(splash, Sounds.HeroHurt);
    }

    private void Burst(Template? effect, string sound)
    {
        Entity.Leave(effect);
        SoundManagers.PlaySound(sound);
        Entity.Remove();
    }

    private void Place(Template? left, Entity? point)
    {
        if (left is not null)
            Scene.Spawn(left).Position = (point ?? Entity).Position;
    }
}
