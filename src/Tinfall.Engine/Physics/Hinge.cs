using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tinfall.Engine;

/// <summary>Pins the entity's body at one point, to the world or to another body, and leaves it free to swing.</summary>
public sealed class Hinge : Component
{
    private RevoluteJoint? joint;

    /// <summary>The pin, in the entity's own coordinates.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>If given, the anchor is in this entity's coordinates instead.</summary>
    public Entity? On { get; init; }

    /// <summary>What it hangs from; the world if left out.</summary>
    public Body? To { get; init; }

    private Vector2 Pin => Vector2.Transform(Anchor, (On ?? Entity).ToWorld);

    /// <summary>Sets the body turning about the pin. Its spin alone would be lost to the weight that it has to move.</summary>
    public void Swing(float degreesASecond)
    {
        var (body, arm) = (Entity.Get<Body>(), Position - Pin);
        body.Spin = degreesASecond;
        body.Velocity = new Vector2(-arm.Y, arm.X) * float.DegreesToRadians(degreesASecond);
    }

    protected override void OnSwitchedOn()
    {
        var pin = Pin.ToSolver();
        joint = new RevoluteJoint(To?.Solver ?? Physics.Firmament, Entity.Get<Body>().Solver, pin, true);
        Physics.World.Add(joint);
    }

    protected override void OnSwitchedOff()
    {
        // Removing either body has taken the joint with it.
        if (Physics.World.JointList.Contains(joint))
            Physics.World.Remove(joint);
    }
}
