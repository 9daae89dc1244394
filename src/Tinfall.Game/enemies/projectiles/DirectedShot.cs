using static Tinfall.Game.HitRule;

namespace Tinfall.Game;

/// <summary>One shot of a fan. It flies along its own axes, so turning it turns its path.</summary>
public sealed class DirectedShot(DirectedShot.Kind kind) : EnemyBulletHit(kind.Hits), IDirected
{
    /// <summary>One that drifts also sends its body to its own right, at the same speed.</summary>
    public sealed record Kind(float Speed, HitRule[] Hits, bool Drifts = false);

    private static readonly HitRule ThroughHero = new(other => other.HasTag(Tags.Player), Sound: null)
    {
        TakesHearts = true,
        LeavesEffect = true,
        KnocksBack = true,
        FliesOn = true,
    };

    public static readonly Family<Kind> Members = new()
    {
        ["flexbulets"] = new(Speed: 6, []),
        ["healball"] = new(Speed: 12, []),
        ["bossbull2"] = new(Speed: 9, []),
        ["stormbulets"] = new(Speed: 4, []),
        ["LightBullets"] = new(Speed: 0, [Shield, Ground()], Drifts: true),
        ["greenstylebulets"] = new(Speed: 14, [Shield, Ground(Sounds.BabyShot), Hero]),
        ["FireStars"] = new(Speed: 14, [Shield, Ground(Sounds.StarSmash), Hero]),
        ["bktbullets"] = new(Speed: 5, [Shield, Ground(Sounds.HeroHurt), ThroughHero]),
    };

    private Vector2 moveDirection;

    public float speed { get; init; } = kind.Speed;

    /// <summary>The vector's length multiplies the speed.</summary>
    public void SetMoveDirection(Vector2 direction) => moveDirection = direction;

    protected override void OnSetUp()
    {
        if (kind.Drifts)
            Entity.Find<Body>()?.Velocity = Entity.Orientation.Right * speed;
    }

    protected override void OnFrame()
    {
        Position += Entity.Orientation.Apply(moveDirection) * speed * Clock.Delta;
        Entity.RemoveIfOffView();
    }
}
