/*
 * Keeps one collider's shapes as fixtures in the physics solver. Refresh compares the collider's
 * transform relative to its body with the one the fixtures were built for, and rebuilds them only
 * on a difference or after Invalidate. Remove takes out the fixtures, or the whole body if it is
 * the collider's own.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tinfall.Engine;

/// <summary>A solid collider's presence in the solver: fixtures on its body, or on a fixed body of its own.</summary>
internal sealed class Solid(Collider collider, World world)
{
    private const float SameShape = 0.002f;

    private readonly SolverBody body = collider.Body?.Solver ?? world.CreateBody();
    private readonly List<Fixture> fixtures = [];
    private Matrix3x2? builtFor;

    public void Invalidate() => builtFor = null;

    public void Refresh()
    {
        var (position, angle) = Body.PoseOf(collider.Body?.Entity ?? collider.Entity);
        if (collider.Body is null)
            body.SetTransform(position.ToSolver(), angle);

        // Undoing the body's translation and then its turn leaves the collider relative to the
        // body, so a body that merely moves or turns keeps its fixtures.
        var toBody =
            collider.Entity.ToWorld
            * Matrix3x2.CreateTranslation(-position)
            * Matrix3x2.CreateRotation(-angle);
        if (builtFor is { } built && IsSame(built, toBody))
            return;
        builtFor = toBody;
        RemoveFixtures();
        foreach (var shape in collider.SolidShapes(toBody))
        {
            var fixture = body.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (
                collider,
                collider.Friction,
                collider.Bounce
            );
            fixtures.Add(fixture);
        }
        collider.Body?.Weigh();
    }

    public void Remove()
    {
        if (collider.Body is null)
        {
            world.Remove(body);
            return;
        }
        if (body.World is null)
            return;
        RemoveFixtures();
        collider.Body.Weigh();
    }

    /// <summary>
    /// Sums the lengths of the three row differences: 0.001 in each gives 0.003, which counts as a
    /// change.
    /// </summary>
    private static bool IsSame(in Matrix3x2 a, in Matrix3x2 b) =>
        (a.X - b.X).Length() + (a.Y - b.Y).Length() + (a.Z - b.Z).Length() < SameShape;

    private void RemoveFixtures()
    {
        foreach (var fixture in fixtures)
            body.Remove(fixture);
        fixtures.Clear();
    }
}
