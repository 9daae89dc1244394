using nkast.Aether.Physics2D.Dynamics;

namespace Tinfall.Engine;

/// <summary>Lets physics move an entity. Setting the entity's position or angle puts the body there.</summary>
public sealed class Body : Component
{
    private SolverBody? solver;
    private Vector2 force;
    private (Vector2 Position, float Angle) lastPose;

    /// <summary>A kinematic body keeps its velocity whatever it meets, and ignores gravity and forces.</summary>
    public bool Kinematic { get; set; }
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }
    public float GravityScale { get; set; } = 1;
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Whether it can turn; most things stay upright.</summary>
    public bool Turns { get; init; }

    internal SolverBody Solver => solver ??= CreateSolver();

    /// <summary>Changes the velocity at once.</summary>
    public void Kick(Vector2 impulse) => Velocity += Kinematic ? Vector2.Zero : impulse / Mass;

    /// <summary>Pushes for the length of the next physics step; not at all while the game is paused.</summary>
    public void Push(Vector2 force) => this.force += Clock.Scale > 0 ? force : Vector2.Zero;

    /// <summary>Where the solver, which knows no mirroring, must hold a body for an entity.</summary>
    internal static (Vector2 Position, float Angle) PoseOf(Entity entity)
    {
        var (angle, mirrored) = entity.Orientation;
        return (entity.Position, float.DegreesToRadians(mirrored ? -angle : angle));
    }

    /// <summary>Spreads <see cref="Mass"/> over the shapes that it has now.</summary>
    internal void Weigh()
    {
        var area = Solver.FixtureList.Sum(fixture => fixture.Shape.MassData.Area);
        foreach (var fixture in Solver.FixtureList)
            fixture.Shape.Density = area > 0 ? Mass / area : 0;
        Solver.ResetMassData();
        if (area > 0)
            return;
        Solver.Mass = Mass;
        if (Turns)
            Solver.Inertia = Mass / 2;
    }

    internal void BeforeStep(float seconds)
    {
        var type = Kinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (Solver.BodyType != type)
        {
            Solver.BodyType = type;
            Weigh();
        }
        if (PoseOf(Entity) is var pose && pose != lastPose)
            Solver.SetTransform(pose.Position.ToSolver(), pose.Angle);
        if (!Kinematic)
            Velocity += (PhysicsWorld.Gravity * GravityScale + force / Mass) * seconds;
        force = Vector2.Zero;
        Solver.LinearDamping = Drag;
        Solver.LinearVelocity = Velocity.ToSolver();
        Solver.AngularVelocity = Turns ? float.DegreesToRadians(Spin) : 0;
    }

    internal void AfterStep()
    {
        Velocity = Solver.LinearVelocity.ToOurs();
        Position = Solver.Position.ToOurs();
        if (Turns)
        {
            Spin = float.RadiansToDegrees(Solver.AngularVelocity);
            var (angle, mirrored) = (float.RadiansToDegrees(Solver.Rotation), Entity.Orientation.Mirrored);
            Entity.Orientation = new Orientation(mirrored ? -angle : angle, mirrored);
        }
        lastPose = PoseOf(Entity);
    }

    protected override void OnSwitchedOn() => Solver.Enabled = true;

    protected override void OnSwitchedOff() => Solver.Enabled = false;

    protected override void OnRemoved() => solver?.World.Remove(solver);

    private SolverBody CreateSolver()
    {
        lastPose = PoseOf(Entity);
        var body = Physics.World.CreateBody(lastPose.Position.ToSolver(), lastPose.Angle);
        (body.FixedRotation, body.SleepingAllowed, body.Enabled) = (!Turns, false, IsOn);
        return body;
    }
}
