/*
 * Maps screen points to the ground plane and keeps the view's position inside limits derived from
 * the boundary. Pixel lookups run through GroundUnder to GetIntersectionPoint, and the drag and
 * pinch code builds on them. ComputeCamBoundaries stores CamPosMin and CamPosMax, which
 * GetClampToBoundaries applies. They fit the zoom and angle at the moment of computing, so a
 * change of either calls for computing them again.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Input;

namespace Wyldhollow.Game.World.Cameras.Touch;

// The ground plane, and the limits within which the view may move over it.
public sealed partial class TouchCamera
{
    private const float Parallel = 1e-6f;

    public Vector2 boundaryMin = new(-70, -60);
    public Vector2 boundaryMax = new(60, 70);
    public float camOverdragMargin = 5;
    public bool is2dOverdragMarginEnabled;
    public Vector2 camOverdragMargin2d = new(5, 5);
    public bool useUntransformedCamBoundary;
    public float maxHorizonFallbackDistance = 10000;
    public bool showHorizonError = true;

    public CameraAxes CameraAxes { get; set; }

    public float GroundLevelOffset
    {
        get;
        set
        {
            field = value;
            if (IsActive)
                ComputeCamBoundaries();
        }
    }

    /// <summary>The band inside the limits that a drag may enter, and that the view springs out of.</summary>
    public Vector2 CamOverdragMargin2d
    {
        get => is2dOverdragMarginEnabled ? camOverdragMargin2d : new Vector2(camOverdragMargin);
        // The single margin takes only X: after setting (2, 3) with the 2d margin off, the getter
        // returns (2, 2).
        set => (camOverdragMargin2d, camOverdragMargin) = (value, value.X);
    }

    public Vector2 CamPosMin { get; private set; }

    public Vector2 CamPosMax { get; private set; }

    public Plane RefPlane =>
        IsTopDown ? new(Vector3.UnitY, -GroundLevelOffset) : new(-Vector3.UnitZ, GroundLevelOffset);

    private static WorldCamera Eye => WorldCamera.Main!;

    private static Vector2 ScreenCenter => Display.Size / 2;

    private bool IsTopDown => CameraAxes == CameraAxes.TopDown;

    public Vector2 ProjectVector3(Vector3 point) => new(point.X, IsTopDown ? point.Z : point.Y);

    public Vector3 UnprojectVector2(Vector2 point, float offset = 0) =>
        IsTopDown ? new(point.X, offset, point.Y) : new(point, offset);

    /// <summary>
    /// Needs a ray that is not parallel to the ground, since the distance divides by their dot
    /// product; RaycastGround checks this first and also rejects ground behind the ray.
    /// </summary>
    public Vector3 GetIntersectionPointUnsafe(SightLine ray) => ray.At(DistanceToGround(ray));

    public bool RaycastGround(SightLine ray, out Vector3 hitPoint)
    {
        var hits = MathF.Abs(Plane.DotNormal(RefPlane, ray.Direction)) > Parallel && DistanceToGround(ray) > 0;
        hitPoint = hits ? GetIntersectionPointUnsafe(ray) : default;
        return hits;
    }

    /// <summary>Where the ray meets the ground, or a far point in its direction when it does not.</summary>
    public Vector3 GetIntersectionPoint(SightLine ray)
    {
        // An orthographic hit counts at any distance; a perspective one beyond the horizon
        // distance is replaced by the far point.
        if (RaycastGround(ray, out var hit)
            && (Cam.Lens.IsOrthographic || DistanceToGround(ray) <= maxHorizonFallbackDistance))
            return hit;

        if (showHorizonError)
            Log.Error("Failed to compute intersection between camera ray and reference plane. "
                + "Make sure the camera Axes are set up correctly.");
        // Cleared after the first miss, so that a view of the horizon does not log every frame.
        showHorizonError = false;
        return UnprojectVector2(
            ProjectVector3(ray.Origin) + (ProjectVector3(ray.Direction).Normalized * maxHorizonFallbackDistance));
    }

    public Vector3 GetFinger0PosWorld() => Pointer.IsHeld ? GroundUnder(Pointer.Position) : Vector3.Zero;

    public bool GetIsBoundaryPosition(Vector3 position, Vector2 margin = default)
    {
        var point = ProjectVector3(position);
        return Vector2.LessThanOrEqualAny(point, CamPosMin + margin)
            || Vector2.GreaterThanOrEqualAny(point, CamPosMax - margin);
    }

    public Vector3 GetClampToBoundaries(Vector3 position, bool includeSpringBackMargin = false)
    {
        var margin = includeSpringBackMargin ? CamOverdragMargin2d : Vector2.Zero;
        var clamped = Vector2.Clamp(ProjectVector3(position), CamPosMin + margin, CamPosMax - margin);
        // The axis off the ground passes through unchanged.
        return UnprojectVector2(clamped, IsTopDown ? position.Y : position.Z);
    }

    public void ResetCameraBoundaries() => ComputeCamBoundaries();

    /// <summary>
    /// With the ground at z = 0 and a ray from z = -10 towards +z, this is -10 / -1 = 10; ground
    /// behind the ray gives a negative number.
    /// </summary>
    private float DistanceToGround(SightLine ray) =>
        -Plane.DotCoordinate(RefPlane, ray.Origin) / Plane.DotNormal(RefPlane, ray.Direction);

    private Vector3 GroundUnder(Vector2 pixel) => GetIntersectionPoint(Eye.SightLineThrough(pixel));

    /// <summary>Sets the limits of the view's position so that the whole view stays inside the boundary.</summary>
    private void ComputeCamBoundaries()
    {
        (CamPosMin, CamPosMax) = (boundaryMin, boundaryMax);
        if (useUntransformedCamBoundary)
            return;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var edge in (ReadOnlySpan<Vector2>)[new(1, 0.5f), new(0, 0.5f), new(0.5f, 1), new(0.5f, 0)])
        {
            var point = ProjectVector3(GroundUnder(edge * Display.Size));
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        var center = ProjectVector3(ViewPosition);
        // center - low is how far the view reaches on its lower side, so each limit moves inward
        // by that reach.
        var (min, max) = (boundaryMin + center - low, boundaryMax + center - high);
        var middle = (min + max) / 2;
        // A view larger than the boundary makes min exceed max. For a boundary of 0 to 10, a view
        // 16 wide and a margin of 2, min is 8 and max 2; the middle 5 then gives 3 to 7, and with
        // the margin taken off the view springs to 5.
        CamPosMin = Vector2.Min(min, middle - CamOverdragMargin2d);
        CamPosMax = Vector2.Max(max, middle + CamOverdragMargin2d);
    }
}
