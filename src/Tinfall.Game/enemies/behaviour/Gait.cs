namespace Tinfall.Game;

/// <summary>Tells a walking enemy's animator whether it is slowed or hurrying, whatever moves it.</summary>
public sealed class Gait : Component
{
    private const string Slowed = "Slowed";
    private const string Hurrying = "Hurrying";

    private Body body = null!;
    private Animator animator = null!;

    public float SlowedBelow { get; init; } = 1.5f;
    public float HurryingAbove { get; init; } = 3.5f;

    protected override void OnSetUp() => (body, animator) = (Entity.Get<Body>(), Entity.Get<Animator>());

    // Late, so that it sees the speed that the mover chose in this tick.
    protected override void OnLateFrame()
    {
        var speed = Math.Abs(body.Velocity.X);
        animator.SetBool(Slowed, speed > 0 && speed < SlowedBelow);
        animator.SetBool(Hurrying, speed > HurryingAbove);
    }
}
