/*
 * Moves the view with a dragging finger, lets it glide on after release and pulls it back from the
 * limits. The drag handlers only set a target and, at the end, a glide velocity; UpdatePosition
 * carries both out, and DampGlide slows the glide. CameraScrollVelocity and the remembered moves
 * point the way the ground goes, so the glide is subtracted from the view's position.
 */
namespace Wyldhollow.Game.World.Cameras.Touch;

// Dragging, the glide after a flick, and springing back from the limits.
public sealed partial class TouchCamera
{
    private const int MovesRemembered = 5;
    private const float FlickShare = 0.5f;

    public float dragBackSpringFactor = 10;
    public float autoScrollVelocityMax = 60;
    public float dampFactorTimeMultiplier = 2;

    /// <summary>Flicks at the mean speed of the last few frames, not at half the last frame's.</summary>
    public bool useOldScrollDamp;

    private Vector3 dragStartCamPos;
    private Vector3 targetPositionClamped;
    private Vector3 camVelocity;
    private Vector3 posLastFrame;
    private float timeRealDragStop;
    private bool isDraggingSceneObject;

    public float AutoScrollDamp { get; set; } = 300;

    /// <summary>How hard a glide brakes, from the greatest speed at 0 to standstill at 1.</summary>
    public ResponseCurve AutoScrollDampCurve { get; set; } = new((0, 1, 0), (0.7f, 0.9f, -0.5f), (1, 0.01f, -0.85f));

    public bool IsDragging { get; private set; }

    public bool IsAutoScrolling => CameraScrollVelocity != Vector2.Zero;

    /// <summary>The glide's velocity as the ground seems to move, which is against the view.</summary>
    public Vector2 CameraScrollVelocity { get; set; }

    public List<Vector3> DragCameraMoveVector { get; } = [];

    /// <summary>
    /// For something in the scene that is being dragged itself: the view keeps still until the finger lifts.
    /// </summary>
    public void OnDragSceneObject() => isDraggingSceneObject = true;

    public void SetTargetPosition(Vector3 position) => targetPositionClamped = position;

    private void OnDragStart()
    {
        if (isDraggingSceneObject)
            return;

        (IsDragging, CameraScrollVelocity) = (true, Vector2.Zero);
        targetPositionClamped = dragStartCamPos = ViewPosition;
        DragCameraMoveVector.Clear();
    }

    /// <summary>
    /// Measures the finger's way on the ground and moves the view against it: 3 units to the right
    /// put the target 3 to the left of where the drag began.
    /// </summary>
    private void OnDragUpdate(Vector2 start, Vector2 current, Vector2 correction)
    {
        if (isDraggingSceneObject)
            IsDragging = false;
        else
            targetPositionClamped = GetClampToBoundaries(
                dragStartCamPos - (GroundUnder(current + correction) - GroundUnder(start)));
    }

    private void OnDragStop()
    {
        IsDragging = false;
        if (isDraggingSceneObject)
            return;

        // The Max keeps a drag without a single followed frame from dividing by zero.
        var meanMove = DragCameraMoveVector.Aggregate(Vector3.Zero, Vector3.Add)
            / Math.Max(DragCameraMoveVector.Count, 1);
        CameraScrollVelocity = useOldScrollDamp
            ? ProjectVector3(meanMove).ClampLength(autoScrollVelocityMax)
            : ProjectVector3(camVelocity) * -FlickShare;
        timeRealDragStop = Clock.RealTime;
        DragCameraMoveVector.Clear();
    }

    private void DampGlide()
    {
        if (!IsAutoScrolling)
            return;

        // Braking fades in after release: with a multiplier of 2 it has half strength at 0.25 s
        // and full from 0.5 s. At speed 18 of 60 the curve is read at 0.7 and gives 0.9, so the
        // speed then falls at 270 per second.
        var ramp = Numbers.Clamp01((Clock.RealTime - timeRealDragStop) * dampFactorTimeMultiplier);
        var braking = AutoScrollDampCurve.At(
            Numbers.Clamp01(1 - (CameraScrollVelocity.Length() / autoScrollVelocityMax)));
        CameraScrollVelocity = CameraScrollVelocity.MoveTowards(Vector2.Zero, ramp * AutoScrollDamp * Delta * braking);
    }

    private void UpdatePosition()
    {
        if (IsPinching && isPinchTiltMode)
            return;

        var isHeld = IsDragging || IsPinching;
        var position = (isHeld ? FollowFinger() : ViewPosition) - UnprojectVector2(CameraScrollVelocity * Delta);
        ViewPosition = GetClampToBoundaries(isHeld ? position : SpringBack(position));
    }

    private Vector3 FollowFinger()
    {
        var position = Vector3.Lerp(ViewPosition, targetPositionClamped, FollowShare);
        // Stored as a velocity against the view's move, the sign that OnDragStop needs for the
        // glide.
        DragCameraMoveVector.Add((ViewPosition - position) / Delta);
        if (DragCameraMoveVector.Count > MovesRemembered)
            DragCameraMoveVector.RemoveAt(0);
        return position;
    }

    private Vector3 SpringBack(Vector3 position)
    {
        var spring = GetClampToBoundaries(position, includeSpringBackMargin: true) - position;
        var pull = ProjectVector3(spring);
        // An axis that is being pulled back loses its glide, or the two would work against each
        // other; the other axis glides on.
        CameraScrollVelocity *= new Vector2(pull.X == 0 ? 1 : 0, pull.Y == 0 ? 1 : 0);
        // With the inner limit at 45 and the view at 48, a frame of 0.02 s covers 0.2 of the 3
        // units and gives 47.4. The Min stops a long frame from overshooting.
        return position + (spring * MathF.Min(1, Delta * dragBackSpringFactor));
    }
}
