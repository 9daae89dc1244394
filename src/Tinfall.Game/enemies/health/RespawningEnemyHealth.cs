namespace Tinfall.Game;

/// <summary>The health of an enemy that, a while after its death, is replaced by a fresh one at a fixed point.</summary>
public sealed partial class RespawningEnemyHealth(RespawningEnemyHealth.Kind kind) : EnemyHealth(kind)
{
    public sealed record Kind : Contract
    {
        public Kind() => KillTags = Only(Tags.BlueShot, Tags.Blue);

        /// <summary>Seconds from its death to its return, unless content gives another time.</summary>
        public required float Delay { get; init; }

        /// <summary>Whether content cannot give another time.</summary>
        public bool HasFixedDelay { get; init; }
        public string? RespawnSound { get; init; }

        /// <summary>A hit speeds up the scene's first <see cref="EdgePatrol"/> of this member name.</summary>
        public string? Boosts { get; init; }

        /// <summary>Whether the fresh one goes under the dead one's parent, and not to the top of the scene.</summary>
        public bool KeepsParent { get; init; } = true;
        public string Template { get; private init; } = "";
        public Vector2 Point { get; private init; }

        /// <summary>The member of this family that comes back as a template, at a point of the world.</summary>
        public Kind At(string template, double x, double y) =>
            this with
            {
                Template = template,
                Point = new((float)x, (float)y),
            };

        /// <summary>The same, with another chance in per cent of leaving energy.</summary>
        public Kind WithEnergy(int chance) => this with { Drops = Drops with { Energy = chance } };
    }

    private EdgePatrol? enemymove;

    public float timeRespawn { get; init; } = kind.Delay;

    /// <summary>What comes back: its row's template, unless content names another.</summary>
    public Template enemyRef
    {
        get => field ?? Run.Content.Templates[kind.Template];
        init;
    }

    public override void giveDamage(float damageToGive)
    {
        enemymove?.speedboost();
        base.giveDamage(damageToGive);
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        if (kind.Boosts is { } walker)
            enemymove = Scene.Find<EdgePatrol>(walker);
    }

    protected override void Die()
    {
        Burst();
        Vanish();
        After(kind.HasFixedDelay ? kind.Delay : timeRespawn, Respawn);
    }

    private void Respawn()
    {
        if (kind.RespawnSound is { } sound)
            SoundManagers.PlaySound(sound);
        var fresh = Scene.Spawn(enemyRef);
        if (kind.KeepsParent)
            fresh.SetParent(Entity.Parent);
        fresh.Position = kind.Point;
        Entity.Remove();
    }
}
