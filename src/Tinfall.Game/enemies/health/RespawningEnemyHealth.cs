namespace Tinfall.Game;

/// <summary>The health of an enemy that, a while after its death, is replaced by a fresh one at a fixed point.</summary>
public sealed partial class RespawningEnemyHealth(RespawningEnemyHealth.Kind kind) : EnemyHealth(kind)
{
    public sealed record Kind : Contract
    {
        /// <summary>Seconds from its death to its return, unless content gives another time.</summary>
        public required float Delay { get; init; }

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
    }

    public float timeRespawn { get; init; } = kind.Delay;

    /// <summary>What comes back: its row's template, unless content names another.</summary>
    public Template enemyRef
    {
        get => field ?? Run.Content.Templates[kind.Template];
        init;
    }

    protected override void Die()
    {
        Burst();
        Vanish();
        After(timeRespawn, Respawn);
    }

    private void Respawn()
    {
        var fresh = Scene.Spawn(enemyRef);
        if (kind.KeepsParent)
            fresh.SetParent(Entity.Parent);
        fresh.Position = kind.Point;
        Entity.Remove();
    }
}
