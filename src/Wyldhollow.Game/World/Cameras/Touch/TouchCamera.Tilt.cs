/*
 * Leans and swings the camera by turning its whole pose about a point on the ground. A change of
 * tilt goes through UpdateCameraTilt, which holds it between TiltAngleMin and TiltAngleMax, and on
 * to Turn, which writes the pose and renews the movement limits. Zoom tilt and the spring share
 * that path, while RotateAbout calls Turn directly.
 */
using Wyldhollow.Engine.Cameras;

namespace Wyldhollow.Game.World.Cameras.Touch;

// Turning the view about the ground, and leaning it. At a tilt of 90 degrees it looks straight at the ground.
public sealed partial class TouchCamera
{
    public bool enableOvertiltSpring;
    public float camOvertiltMargin = 5;
    public float tiltBackSpringFactor = 30;
    public float minOvertiltSpringPositionThreshold = 0.1f;

    public bool EnableTilt { get; set; }

    public float TiltAngleMin { get; set; } = 45;

    public float TiltAngleMax { get; set; } = 90;

    /// <summary>The tilt follows the zoom, from the first angle at the closest to the second at the widest.</summary>
    public bool EnableZoomTilt { get; set; }

    public float ZoomTiltAngleMin { get; set; } = 45;

    public float ZoomTiltAngleMax { get; set; } = 90;

    public void ResetZoomTilt() => UpdateTiltForAutoTilt(CamZoom);

    /// <summary>
    /// Adding 360 first keeps a negative angle from leaving a negative remainder: -90 comes out as
    /// 270.
    /// </summary>
    public float GetRotationDeg() => (ProjectVector3(Cam.Pose.Right).Angle + 360) % 360;

    public float GetCurrentTiltAngleDeg()
    {
        var alongGround = Vector3.Cross(Cam.Pose.Right, RefPlane.Normal);
        var forward = Cam.Pose.Forward;
        return float.RadiansToDegrees(
            MathF.Atan2(Vector3.Cross(alongGround, forward).Length(), Vector3.Dot(alongGround, forward)));
    }

    public void UpdateCameraTilt(float angle)
    {
        // The angle is a change, not a target: from 60 with a limit of 90, a step of 40 turns only
        // 30. Pivoting on the ground at the middle of the view keeps that point in place.
        var tilt = GetCurrentTiltAngleDeg();
        var pivot = GetIntersectionPoint(new SightLine(ViewPosition, Cam.Pose.Forward));
        Turn(pivot, Cam.Pose.Right, Math.Clamp(tilt + angle, TiltAngleMin, TiltAngleMax) - tilt);
    }

    private void UpdateTiltForAutoTilt(float size) => UpdateCameraTilt(
        float.Lerp(ZoomTiltAngleMin, ZoomTiltAngleMax, Numbers.InverseLerp(CamZoomMin, CamZoomMax, size))
            - GetCurrentTiltAngleDeg());

    private void RotateAbout(Vector2 pixel, float degrees) => Turn(GroundUnder(pixel), RefPlane.Normal, degrees);

    private void Turn(Vector3 pivot, Vector3 axis, float degrees)
    {
        // With the turn on the left it acts in world axes, after the present orientation.
        // Normalizing stops rounding errors from building up over many turns.
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
        Cam.Pose = Cam.Pose with
        {
            Position = pivot + Vector3.Transform(ViewPosition - pivot, turn),
            Orientation = Quaternion.Normalize(turn * Cam.Orientation),
        };
        ComputeCamBoundaries();
    }

    private float ComputeOvertiltSpringBackFactor(float margin)
    {
        // With limits of 45 to 90 and a margin of 5, a tilt of 47 gives 3, 88 gives -3, and 50 to
        // 85 gives 0.
        var tilt = GetCurrentTiltAngleDeg();
        return tilt < TiltAngleMin + margin ? TiltAngleMin + margin - tilt : MathF.Min(TiltAngleMax - margin - tilt, 0);
    }

    private void SpringTiltBack()
    {
        var excess = EnableTilt && enableOvertiltSpring ? ComputeOvertiltSpringBackFactor(camOvertiltMargin) : 0;
        if (MathF.Abs(excess) <= minOvertiltSpringPositionThreshold)
            return;

        UpdateCameraTilt(excess * Delta * tiltBackSpringFactor);
        if (isPinchModeExclusive)
            KeepAnchorUnder(ScreenCenter);
    }
}
