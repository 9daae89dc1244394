namespace Tinfall.Game;

/// <summary>
/// A boss's health: it takes the hero's hits, fills the boss's bar, blinks when low, and ends the fight once. A
/// contact-death boss falls at the next touch of anything once its health is gone; the others only to a shot of the
/// hero's. The defeat opens the way out, pays the hero and records itself.
/// </summary>
public sealed partial class BossHealth(BossHealth.Kind kind) : EnemyHealth(kind)
{
    public enum Shape
    {
        /// <summary>A boss of the boss rush alone: any contact ends it, and a portal leads on.</summary>
        ContactDeath,

        /// <summary>A boss of the story: a shot ends it, and it records its defeat.</summary>
        ShotDeath,

        /// <summary>A story boss in the boss rush: a shot ends it, and a portal leads on.</summary>
        RushTwin,

        /// <summary>A first form, which gives way to the next.</summary>
        FormSwap,
    }

    /// <param name="Music">The music that its fight shows as it starts.</param>
    /// <param name="MusicAfter">The music that its defeat hides.</param>
    public sealed record Kind(
        Shape Shape,
        Func<BossHealth, Entity?> Music,
        Func<BossHealth, Entity?> MusicAfter
    ) : Contract
    {
        public int HealthGive { get; init; } = 20;

        /// <summary>Whether the hero is healed as the fight starts, and not at its end.</summary>
        public bool HealsAtStart { get; init; }

        /// <summary>Whether <see cref="shielded"/> turns hits away.</summary>
        public bool ShieldTest { get; init; }

        /// <summary>Whether it starts unshielded, whatever content says.</summary>
        public bool StartsBare { get; init; }

        /// <summary>Whether it holds the hero's fire off within <see cref="detectionRadius"/>.</summary>
        public bool LocksFire { get; init; }

        /// <summary>The key that, where it exists, makes the reward <see cref="healthGivenone"/>.</summary>
        public string? HardKey { get; init; }

        /// <summary>What its defeat writes, each with the value 1.</summary>
        public string[] Flags { get; init; } = [];

        /// <summary>Whether its defeat also takes away every cannon shot in the room.</summary>
        public bool ClearsCannonShots { get; init; }

        /// <summary>A sound as its fight starts.</summary>
        public string? Voice { get; init; }

        /// <summary>Whether it shows its own bar as it starts, rather than leaving that to what starts the fight.</summary>
        public bool ShowsBar { get; init; }
    }

    private const string LowHealthClip = "EnemyFlah";
    private const float LowHealth = 20;

    private FireLock? fireLock;

    public bool shielded { get; set; }
    public int healthGive { get; init; } = kind.HealthGive;
    public int healthGivenone { get; init; }
    public float detectionRadius { get; init; } = FireLock.UsualRadius;

    public Slider? healthBar { get; init; }
    public Entity? hpbar { get; init; }

    // The boss itself, hidden at its defeat, under the name that each of the older classes gave it.
    public Entity? boss { get; init; }
    public Entity? bosstwo
    {
        init => boss = value;
    }
    public Entity? bossthr
    {
        init => boss = value;
    }
    public Entity? bossfour
    {
        init => boss = value;
    }
    public Entity? bossfive
    {
        init => boss = value;
    }

    public Entity? musicboss { get; init; }
    public Entity? musicboss2 { get; init; }
    public Entity? musicboss3 { get; init; }
    public Entity? bossmusic { get; init; }

    /// <summary>The way on, shown at the defeat.</summary>
    public Entity? portal { get; init; }

    /// <summary>The arena's wall and door, hidden at the defeat.</summary>
    public Entity? bosswal { get; init; }
    public Entity? bossdoor { get; init; }

    /// <summary>A key in the room, shown at the defeat.</summary>
    public Entity? dropKey { get; init; }
    public Entity? updateopen { get; init; }

    // Scene objects that the start and the defeat switch.
    public Entity? mrXOFF { get; init; }
    public Entity? mrXON { get; init; }
    public Entity? wind { get; init; }
    public Entity? piramida { get; init; }
    public Entity? piramida2 { get; init; }
    public Entity? GreenAtck { get; init; }
    public Entity? GreenAtck2 { get; init; }

    /// <summary>A first form's own boss and the form that follows it.</summary>
    public Entity? form { get; init; }
    public Entity? form2 { get; init; }

    public override void giveDamage(float damageToGive)
    {
        if (kind.ShieldTest && shielded)
            return;
        base.giveDamage(damageToGive);
    }

    protected override void OnSetUp()
    {
        kind.Music(this)?.Active = true;
        if (kind.Voice is { } voice)
            SoundManagers.PlaySound(voice);
        if (kind.StartsBare)
            shielded = false;
        if (kind.HealsAtStart)
            Health.HurtPlayer(-healthGive);
        base.OnSetUp();
        healthBar?.Max = enemyHit;
        mrXOFF?.Active = false;
        mrXON?.Active = true;
        if (kind.ShowsBar)
            hpbar?.Active = true;
        if (kind.LocksFire)
            fireLock = new FireLock(this);
    }

    protected override void OnFrame()
    {
        if (enemyHealth <= LowHealth)
            Entity.Find<ClipPlayer>()?.Play(LowHealthClip);
        fireLock?.Watch(detectionRadius);
        healthBar?.Value = enemyHealth;
    }

    protected override void OnSwitchedOff() => fireLock?.EnableWeapon();

    protected override bool IsKilledBy(Entity other) =>
        kind.Shape is Shape.ContactDeath or Shape.FormSwap || base.IsKilledBy(other);

    protected override void Die()
    {
        fireLock?.EnableWeapon();
        Burst();
        if (kind.Shape == Shape.FormSwap)
        {
            form?.Active = false;
            form2?.Active = true;
            hpbar?.Active = false;
            return;
        }

        foreach (var flag in kind.Flags)
            Store.SetInt(flag, 1);
        dropKey?.Active = true;
        foreach (
            var thing in (Entity?[])
                [hpbar, bosswal, bossdoor, wind, piramida, piramida2, GreenAtck, GreenAtck2, mrXON]
        )
            thing?.Active = false;
        kind.MusicAfter(this)?.Active = false;
        if (kind.ClearsCannonShots)
        {
            foreach (var shot in Scene.AllTagged(Tags.CannonShot))
                shot.Remove();
        }
        foreach (var fight in Scene.All<BossController>())
            fight.EndFight();
        portal?.Active = true;
        updateopen?.Active = true;
        if (!kind.HealsAtStart)
            Health.HurtPlayer(-(kind.HardKey is { } hard && Store.Has(hard) ? healthGivenone : healthGive));
        (boss ?? Entity).Active = false;
    }
}
