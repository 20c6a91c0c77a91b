/*
 * Copies both components across unchanged, with no scaling or flipped axis, so positions and
 * velocities keep their units.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Morrowkettle.Engine.Physics;

/// <summary>Converts between our vectors and the solver's.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);
}
