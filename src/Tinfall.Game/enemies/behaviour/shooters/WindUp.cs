namespace Tinfall.Game;

/// <summary>Announces an attack: its entity, a glow, swells until the attack comes, and an animator is told.</summary>
public sealed class WindUp : Component
{
    /// <summary>The seconds in which it swells from nothing at the fastest, and fades.</summary>
    private const float QuickestSwell = 0.12f;

    private IAttacker source = null!;
    private Animator? animator;
    private Controler? hero;
    private Vector2 fullSize;

    /// <summary>The entity with the <see cref="IAttacker"/>, if that is not the nearest one above.</summary>
    public Entity? Attacker { get; init; }

    /// <summary>The seconds of warning.</summary>
    public float Lead { get; init; } = 0.6f;

    /// <summary>
    /// A rested shooter fires as soon as it is armed, so a hero this close is warned beforehand.
    /// Make it some three units more than the range that arms the shooter.
    /// </summary>
    public float Near { get; init; }

    /// <summary>
    /// For a gun that fires one way only: a hero who is near warns it only when ahead of the attacker, along its right.
    /// </summary>
    public bool Ahead { get; init; }

    /// <summary>The bool of the nearest animator above that is set while it warns.</summary>
    public string? Flag { get; init; }

    /// <summary>From 0 at rest to 1 just before the attack.</summary>
    public float Charge { get; private set; }

    private bool Threatens => source.IsArmed || (hero is not null && IsNear(hero.Position));

    private bool IsNear(Vector2 spot) =>
        Vector2.Distance(spot, Position) < Near
        && (!Ahead || Vector2.Dot(spot - Position, ((Component)source).Entity.Orientation.Right) > 0);

    protected override void OnSetUp()
    {
        source =
            (Attacker ?? Entity).FindAbove<IAttacker>()
            ?? throw new InvalidOperationException($"{Entity} has no attack to announce.");
        (animator, hero, fullSize) = (
            Entity.FindAbove<Animator>(),
            Scene.Find<Controler>(),
            Entity.LocalScale
        );
        Show();
    }

    protected override void OnLateFrame()
    {
        var wanted = Threatens ? Math.Clamp(1 - source.SecondsToAttack / Lead, 0, 1) : 0;
        var step = Clock.Delta / QuickestSwell;
        Charge = Math.Clamp(wanted, Charge - step, Charge + step);
        Show();
        if (Flag is not null)
            animator?.SetBool(Flag, wanted > 0);
    }

    private void Show() => (Entity.Hidden, Entity.LocalScale) = (Charge == 0, fullSize * Charge);
}
