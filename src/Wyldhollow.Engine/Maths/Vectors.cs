/*
 * Extends the vector type with angle and length helpers, converting degrees to radians at each
 * trigonometric call. Movement builds on length clamping, which in turn builds on the guarded
 * normalization.
 */
namespace Wyldhollow.Engine.Maths;

/// <summary>Directions and distances. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero when there is none.</summary>
        public Vector2 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public static Vector2 FromAngle(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new(cos, sin);
        }

        public float DistanceTo(Vector2 other) => Vector2.Distance(vector, other);

        public Vector2 Rotated(float degrees) =>
            Vector2.TransformNormal(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

        public Vector2 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;

        // Clamping the gap prevents overshoot: from (0, 0) towards (3, 4), a step of 2 reaches
        // (1.2, 1.6), and a step of 5 or more lands on the target.
        public Vector2 MoveTowards(Vector2 target, float step) => vector + (target - vector).ClampLength(step);
    }
}
