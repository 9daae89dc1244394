using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tinfall.Engine;

/// <summary>Pins the entity's body at one point, to the world or to another body, and leaves it free to swing.</summary>
public sealed class Hinge : Component
{
    private RevoluteJoint? joint;

    /// <summary>The pin, in the entity's own coordinates.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>What it hangs from; the world if left out.</summary>
    public Body? To { get; init; }

    protected override void OnSwitchedOn()
    {
        var pin = Vector2.Transform(Anchor, Entity.ToWorld).ToSolver();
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
