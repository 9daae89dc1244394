namespace Tinfall.Game;

/// <summary>A block that drops fast, climbs back slowly and ticks as each new drop begins.</summary>
public sealed class Crusher(Crusher.Kind kind) : Component
{
    public sealed record Kind(float FallSpeed, float RiseSpeed, float Drop);

    public static readonly Family<Kind> Members = new()
    {
        ["press"] = new(FallSpeed: 9, RiseSpeed: 1, Drop: 2.5f),
        ["press1"] = new(FallSpeed: 13, RiseSpeed: 1, Drop: 2.5f),
        ["slamp"] = new(FallSpeed: 10, RiseSpeed: 1, Drop: 4.3f),
        ["slamp2"] = new(FallSpeed: 14, RiseSpeed: 2, Drop: 3.3f),
        ["slamp3"] = new(FallSpeed: 15, RiseSpeed: 3, Drop: 3.1f),
    };

    /// <summary>For this long before a drop, its graph is told of it.</summary>
    private const float WarningSeconds = 0.55f;
    private const string WarningParameter = "Warning";
    private const string FallingParameter = "Falling";

    private SoundSource ticksound = null!;
    private Animator anim = null!;
    private Collider block = null!;
    private Passenger? hero;
    private Vector2 top;
    private bool isFalling = true;

    /// <summary>Measured along its own axis, so that a turned one comes back too.</summary>
    private float dropped;

    /// <summary>How far it drops.</summary>
    public float units { get; init; } = kind.Drop;

    public override int Order => RunningOrder.Carriers;

    protected override void OnSetUp()
    {
        (ticksound, anim, block) = (
            Entity.Get<SoundSource>(),
            Entity.Get<Animator>(),
            Entity.Get<Collider>()
        );
        (hero, top) = (Scene.Find<Passenger>(), Position);
    }

    protected override void OnFrame()
    {
        dropped += (isFalling ? kind.FallSpeed : -kind.RiseSpeed) * Clock.Delta;
        Position = top - Vector2.TransformNormal(Vector2.UnitY, Entity.ToWorld).Unit() * dropped;
        if (!isFalling && dropped <= 0)
        {
            isFalling = true;
            ticksound.Play();
        }
        if (dropped >= units)
            isFalling = false;
        anim.SetBool(FallingParameter, isFalling);
        anim.SetBool(WarningParameter, dropped <= kind.RiseSpeed * WarningSeconds);
    }

    // The last moment before the solver would shove the hero out of it.
    protected override void OnStep() => hero?.MakeWayFor(block);
}
