/*
 * Converts vectors component by component between the engine's type and the solver's, under
 * aliases that hold for the whole project.
 */
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tinfall.Engine;

/// <summary>Between our vectors and the physics library's.</summary>
internal static class SolverTypes
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToOurs(this SolverVector vector) => new(vector.X, vector.Y);
}
