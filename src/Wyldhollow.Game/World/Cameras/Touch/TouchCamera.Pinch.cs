/*
 * Turns two-finger gestures into zoom, rotation and tilt. OnPinchStart records the starting state,
 * OnPinchUpdate gathers new targets and decides between tilting and zooming, and UpdatePinch eases
 * towards those targets and applies them, but not before the mode is decided. Tilt, rotation and
 * zoom come before KeepAnchorUnder, because they shift the ground under the fingers, which it then
 * puts back.
 */
namespace Wyldhollow.Game.World.Cameras.Touch;

// Two fingers: zoom about the point between them, and where the scene allows it, turn or tilt.
public sealed partial class TouchCamera
{
    private const float SmallestDistance = 0.0001f;
    private const float TiltThatCommits = 0.025f;
    private const float SpreadThatZooms = 0.05f;

    public float zoomBackSpringFactor = 20;
    public float customZoomSensitivity = 1;

    /// <summary>A pinch either tilts or zooms, never both.</summary>
    public bool isPinchModeExclusive = true;

    public float rotationDetectionDeltaThreshold = 0.25f;
    public float rotationMinPinchDistance = 0.125f;
    public float rotationLockThreshold = 2.5f;
    public float pinchModeDetectionMoveTreshold = 0.025f;
    public float pinchTiltModeThreshold = 0.0075f;
    public float pinchTiltSpeed = 180;

    private float pinchStartCamZoomSize;
    private Vector3 pinchStartIntersectionCenter;
    private Vector2 pinchCenterCurrent, pinchCenterCurrentLerp;
    private float pinchDistanceStart, pinchDistanceCurrent, pinchDistanceCurrentLerp;
    private float pinchAngleCurrent, pinchAngleCurrentLerp, pinchAngleLastFrame;
    private float pinchTiltCurrent, pinchTiltAccumulated, pinchTiltLastFrame;
    private bool isRotationLock = true;
    private bool isRotationActivated;
    private bool isTiltModeEvaluated;
    private bool isPinchTiltMode;

    public bool IsPinching { get; private set; }

    public bool EnableRotation { get; set; }

    private void OnPinchStart(PinchUpdate pinch)
    {
        pinchStartCamZoomSize = CamZoom;
        pinchStartIntersectionCenter = GroundUnder(pinch.Center);
        pinchCenterCurrent = pinchCenterCurrentLerp = pinch.Center;
        pinchDistanceStart = pinchDistanceCurrent = pinchDistanceCurrentLerp = pinch.Distance;
        pinchTiltCurrent = pinchTiltAccumulated = pinchTiltLastFrame = 0;
        targetPositionClamped = ViewPosition;
        LockRotation();
        (IsPinching, isRotationActivated, isPinchTiltMode, isTiltModeEvaluated) = (true, false, false, !EnableTilt);
    }

    private void OnPinchUpdate(PinchUpdate pinch)
    {
        if (EnableTilt)
            TrackTilt(pinch);
        if (!isTiltModeEvaluated)
            return;

        if (isPinchModeExclusive)
        {
            pinchCenterCurrent = pinch.Center;
            // A pinch taken for a tilt may still become a zoom while it has tilted little.
            // Restarting makes the current distance the new base, so the zoom does not jump.
            if (isPinchTiltMode && pinchTiltAccumulated < TiltThatCommits && WasMeantAsZoom(pinch))
            {
                OnPinchStart(pinch);
                // OnPinchStart reopens the choice when tilt is enabled; closing it here keeps the
                // pinch from being judged a tilt again.
                isTiltModeEvaluated = true;
            }
        }

        pinchDistanceCurrent = pinch.Distance;
        if (EnableRotation)
            TrackRotation(pinch);
    }

    private void OnPinchStop()
    {
        IsPinching = isPinchTiltMode = isTiltModeEvaluated = false;
        DragCameraMoveVector.Clear();
    }

    private bool WasMeantAsZoom(PinchUpdate pinch) => MathF.Abs(pinchDistanceStart - pinch.Distance) > SpreadThatZooms
        || (EnableRotation && MathF.Abs(pinchAngleCurrent) > rotationLockThreshold);

    private void TrackTilt(PinchUpdate pinch)
    {
        pinchTiltCurrent += pinch.TiltDelta;
        // Up 0.01 and down 0.01 leave the net tilt at 0 but the accumulated tilt at 0.02: the net
        // decides the mode, the sum tells whether a tilt is committed.
        pinchTiltAccumulated += MathF.Abs(pinch.TiltDelta);
        if (isTiltModeEvaluated || pinch.TotalMovement <= pinchModeDetectionMoveTreshold)
            return;

        isTiltModeEvaluated = true;
        isPinchTiltMode = MathF.Abs(pinchTiltCurrent) > pinchTiltModeThreshold;
        if (isPinchTiltMode && isPinchModeExclusive)
            pinchStartIntersectionCenter = GroundUnder(ScreenCenter);
    }

    private void TrackRotation(PinchUpdate pinch)
    {
        if (MathF.Abs(pinch.AngleDeltaNormalized) > rotationDetectionDeltaThreshold)
            pinchAngleCurrent += pinch.AngleDelta;

        var isWideEnough = pinch.Distance > rotationMinPinchDistance;
        // Fingers that have just moved far enough apart start from angle 0, which drops what they
        // turned while close together.
        if (isWideEnough && !isRotationActivated)
            LockRotation();
        isRotationActivated = isWideEnough;
    }

    private void LockRotation() =>
        (isRotationLock, pinchAngleCurrent, pinchAngleCurrentLerp, pinchAngleLastFrame) = (true, 0, 0, 0);

    private void UpdatePinch()
    {
        if (!IsPinching)
            SpringTiltBack();
        if (!IsPinching || !isTiltModeEvaluated)
            return;

        if (isPinchTiltMode || (EnableTilt && !isPinchModeExclusive))
        {
            // Applies only the change since the last call, with the sign turned: a tilt of 0.1
            // gives -18 degrees.
            UpdateCameraTilt((pinchTiltLastFrame - pinchTiltCurrent) * pinchTiltSpeed);
            pinchTiltLastFrame = pinchTiltCurrent;
        }

        var onlyTilts = isPinchTiltMode && isPinchModeExclusive;
        if (!onlyTilts)
        {
            pinchCenterCurrentLerp = Vector2.Lerp(pinchCenterCurrentLerp, pinchCenterCurrent, FollowShare);
            pinchDistanceCurrentLerp = float.Lerp(pinchDistanceCurrentLerp, pinchDistanceCurrent, FollowShare);
            RotateByPinch();
            ZoomByPinch();
        }

        // This also sets the drag target, so FollowFinger has no distance left to cover. At the
        // limits the clamp wins, and the anchor slips from under the pixel.
        KeepAnchorUnder(onlyTilts ? ScreenCenter : pinchCenterCurrentLerp);
    }

    private void RotateByPinch()
    {
        // Once the angle reaches the threshold the lock stays open, even if the fingers turn back,
        // until LockRotation closes it.
        isRotationLock &= !(isRotationActivated && MathF.Abs(pinchAngleCurrent) >= rotationLockThreshold);
        if (isRotationLock)
            return;

        pinchAngleCurrentLerp = float.Lerp(pinchAngleCurrentLerp, pinchAngleCurrent, FollowShare);
        if (!isRotationActivated)
            return;
        RotateAbout(pinchCenterCurrent, pinchAngleCurrentLerp - pinchAngleLastFrame);
        pinchAngleLastFrame = pinchAngleCurrentLerp;
    }

    private void ZoomByPinch()
    {
        // Sensitivity 0 keeps the starting distance and so the zoom; 1 takes the eased one. The
        // floor keeps the division below finite when the fingers meet.
        var distance = MathF.Max(
            float.Lerp(pinchDistanceStart, pinchDistanceCurrentLerp, customZoomSensitivity), SmallestDistance);
        // Twice the distance halves the size: 6 becomes 3. With a minimum of 3.5 and a margin of
        // 0.4 it stops at 3.1, which SpringZoomBack later returns towards 3.5.
        ZoomTo(Math.Clamp(
            pinchStartCamZoomSize * pinchDistanceStart / distance,
            CamZoomMin - CamOverzoomMargin,
            CamZoomMax + CamOverzoomMargin));
    }

    private void ZoomTo(float size)
    {
        if (EnableZoomTilt)
            UpdateTiltForAutoTilt(size);
        CamZoom = size;
    }

    /// <summary>Moves the view so that the ground which the pinch began on lies under this pixel.</summary>
    private void KeepAnchorUnder(Vector2 pixel) =>
        targetPositionClamped = ViewPosition = GetClampToBoundaries(
            ViewPosition - (GroundUnder(pixel) - pinchStartIntersectionCenter));

    private void SpringZoomBack()
    {
        // At 9.4 with a maximum of 9 the excess is 0.4; a frame of 0.02 s removes 0.4 of that and
        // leaves 9.24. Within the range the excess is 0 and the pattern fails.
        if (!IsPinching && !IsDragging && CamZoom - Math.Clamp(CamZoom, CamZoomMin, CamZoomMax) is not 0 and var excess)
            CamZoom -= excess * Numbers.Clamp01(zoomBackSpringFactor * Delta);
    }
}
