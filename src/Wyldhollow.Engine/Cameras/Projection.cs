using SkiaSharp;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Cameras;

/// <summary>The mapping between the world's plane and the pixels of a camera's picture.</summary>
internal readonly record struct Projection(CameraPose Pose, Vector2 PixelSize)
{
    // How far along a sight line the ground is taken to be when the line passes over the horizon.
    private const float Horizon = 200;

    /// <summary>Pixels for a world unit; for a perspective lens, at a distance of one unit.</summary>
    private float Focus => MathF.Min(PixelSize.X, PixelSize.Y) / 2
        / (Pose.Lens.IsOrthographic ? Pose.Lens.Size : MathF.Tan(float.DegreesToRadians(Pose.Lens.FieldOfView / 2)));

    public Vector2 ToScreen(Vector2 point)
    {
        var offset = new Vector3(point, 0) - Pose.Position;
        var across = new Vector2(Vector3.Dot(offset, Pose.Right), Vector3.Dot(offset, Pose.Up));
        return PixelSize / 2 + across * Focus / (Pose.Lens.IsOrthographic ? 1 : Vector3.Dot(offset, Pose.Forward));
    }

    public SightLine Through(Vector2 pixel)
    {
        var across = (pixel - PixelSize / 2) / Focus;
        var offset = Pose.Right * across.X + Pose.Up * across.Y;
        return Pose.Lens.IsOrthographic
            ? new SightLine(Pose.Position + offset, Pose.Forward)
            : new SightLine(Pose.Position, Vector3.Normalize(Pose.Forward + offset));
    }

    public Vector2 ToWorld(Vector2 pixel)
    {
        var line = Through(pixel);
        var point = line.At(line.Direction.Z > 0 ? MathF.Min(-line.Origin.Z / line.Direction.Z, Horizon) : Horizon);
        return new Vector2(point.X, point.Y);
    }

    public Rect View()
    {
        var (a, b) = (ToWorld(Vector2.Zero), ToWorld(PixelSize));
        var (c, d) = (ToWorld(PixelSize with { X = 0 }), ToWorld(PixelSize with { Y = 0 }));
        return Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>
    /// World to target as an affine part, which decides how finely sprites are rasterised, and the rest.
    /// </summary>
    public (Matrix3x2 Affine, SKMatrix Perspective) Split(Matrix3x2 pictureToTarget)
    {
        var (right, up, eye, middle) = (Pose.Right * Focus, Pose.Up * Focus, Pose.Position, PixelSize / 2);
        var across = new Matrix3x2(right.X, up.X, right.Y, up.Y, -Vector3.Dot(eye, right), -Vector3.Dot(eye, up));
        var toTarget = Matrix3x2.CreateTranslation(middle) * pictureToTarget;
        if (Pose.Lens.IsOrthographic)
            return (across * toTarget, SKMatrix.Identity);

        var divided = across.ToSkia() with
        {
            Persp0 = Pose.Forward.X,
            Persp1 = Pose.Forward.Y,
            Persp2 = -Vector3.Dot(eye, Pose.Forward),
        };
        var scale = Focus / MathF.Max(MathF.Abs(eye.Z), 1);
        var unscale = SKMatrix.CreateScale(1 / scale, 1 / scale);
        return (Matrix3x2.CreateScale(scale), toTarget.ToSkia().PreConcat(divided).PreConcat(unscale));
    }
}
