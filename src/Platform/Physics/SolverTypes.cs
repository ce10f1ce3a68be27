using nkast.Aether.Physics2D.Common;
using SolverShapes = nkast.Aether.Physics2D.Collision.Shapes;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Tarnwickfolk.Platform;

/// <summary>Converts between our geometry and the physics library's.</summary>
static class SolverTypes
{
    // Masses are given by the bodies, not measured from their shapes.
    const float AnyDensity = 1;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>The outline as a body at that pose carries it.</summary>
    public static SolverShapes.Shape ToSolver(this RoundedBox outline, BodyPose body)
    {
        var centre = body.ToLocal(outline.Centre).ToSolver();
        if (outline.HalfSize == default)
            return new SolverShapes.CircleShape(outline.Radius, AnyDensity) { Position = centre };

        var angle = BodyPose.AngleOf(outline.Up) - body.Angle;
        var corners = PolygonTools.CreateRectangle(outline.HalfSize.X, outline.HalfSize.Y, centre, angle);
        return new SolverShapes.PolygonShape(corners, AnyDensity);
    }
}
