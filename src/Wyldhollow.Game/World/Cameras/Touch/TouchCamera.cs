/*
 * Connects the gestures of the TouchInputController on the same object to a virtual camera.
 * OnStart subscribes the handlers, OnUpdate damps the glide, and OnLateUpdate applies pinch,
 * position, desktop controls and the zoom spring in that order before it measures the velocity.
 * Zoom changes go through CamZoom and position changes through ViewPosition, both of which write
 * to Cam.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.World.Cameras.Touch;

/// <summary>
/// Moves the virtual camera beside it by drag, flick and pinch, within limits that give a little. Runs in real time.
/// </summary>
public sealed partial class TouchCamera : Component
{
    /// <summary>
    /// Compared with a squared distance between unit vectors, so it allows a gap of about 0.00001,
    /// enough for rounding but not for a visible lean.
    /// </summary>
    private const float Straight = 1e-10f;

    private readonly List<Collider> picked = [];

    /// <summary>Raised with what a tap hit, and on a double tap the second as well.</summary>
    public event Action<Collider>? OnPickItem2D, OnPickItem2DDoubleClick;

    public VirtualCamera Cam => field ??= Owner.Get<VirtualCamera>();

    public float CamZoomMin { get; set; } = 10;

    public float CamZoomMax { get; set; } = 17;

    public float CamOverzoomMargin { get; set; } = 1;

    /// <summary>The share of the way to its target that the view makes up in a second.</summary>
    public float CamFollowFactor { get; set; } = 20;

    public bool IsSmoothingEnabled { get; set; } = true;

    /// <summary>The lens's size, or its field of view when it is a perspective one.</summary>
    public float CamZoom
    {
        get => Cam.Lens.Zoom;
        set
        {
            // The movement limits depend on the zoom, so they are renewed with it. The value is
            // not clamped here, which lets a caller go past CamZoomMin or CamZoomMax for a while.
            Cam.Lens = Cam.Lens.WithZoom(value);
            ComputeCamBoundaries();
        }
    }

    private static float Delta => Clock.RealDelta;

    /// <summary>
    /// At 60 frames a second and a factor of 20 this is a third of the way. The cap matters in
    /// frames longer than 0.05 seconds, where the view would otherwise overshoot.
    /// </summary>
    private float FollowShare => IsSmoothingEnabled ? MathF.Min(1, Delta * CamFollowFactor) : 1;

    private Vector3 ViewPosition
    {
        get => Cam.Pose.Position;
        set => Cam.Pose = Cam.Pose with { Position = value };
    }

    protected override void OnWake()
    {
        // The swap has to come before ResetZoomTilt, which places the zoom within this range.
        if (CamZoomMin > CamZoomMax)
        {
            Log.Warning($"The defined max camera zoom ({CamZoomMax}) is smaller than the defined min ({CamZoomMin}). "
                + "Automatically switching the values.");
            (CamZoomMin, CamZoomMax) = (CamZoomMax, CamZoomMin);
        }

        // Looks at the pose as it was set up, before the zoom tilt can lean it.
        CheckAxes();
        if (EnableZoomTilt)
            ResetZoomTilt();
        ComputeCamBoundaries();
    }

    protected override void OnEnable() => (IsDragging, IsPinching, CameraScrollVelocity) = (false, false, Vector2.Zero);

    protected override void OnStart()
    {
        var gestures = Owner.Get<TouchInputController>();
        // A finger set down on a gliding view stops it at once.
        gestures.FingerDown += () => CameraScrollVelocity = Vector2.Zero;
        gestures.FingerUp += () => isDraggingSceneObject = false;
        gestures.DragStarted += OnDragStart;
        gestures.Dragged += OnDragUpdate;
        gestures.DragStopped += OnDragStop;
        gestures.PinchStarted += OnPinchStart;
        gestures.Pinched += OnPinchUpdate;
        gestures.PinchStopped += OnPinchStop;
        gestures.Clicked += OnClick;
        After(Wait.Frame, ComputeCamBoundaries);
    }

    protected override void OnUpdate() => DampGlide();

    protected override void OnLateUpdate()
    {
        // Without elapsed time nothing can move, and the velocity below would divide by zero.
        if (Delta <= 0)
            return;

        UpdatePinch();
        UpdatePosition();
        UpdateDesktopControls();
        SpringZoomBack();
        camVelocity = (ViewPosition - posLastFrame) / Delta;
        posLastFrame = ViewPosition;
    }

    private void OnClick(Vector2 position, bool isDoubleTap, bool isLongTap)
    {
        // A long tap or a tap on nothing raises neither event; otherwise only the first collider
        // found counts.
        if (isLongTap || Probe.Point(Eye.ScreenToWorld(position), LayerMask.All, picked) is not [var hit, ..])
            return;

        OnPickItem2D.Raise(hit);
        if (isDoubleTap)
            OnPickItem2DDoubleClick.Raise(hit);
    }

    private void CheckAxes()
    {
        var forward = Cam.Pose.Forward;
        if (!IsTopDown && Vector3.DistanceSquared(forward, -Vector3.UnitY) < Straight)
            Log.Error("Camera is pointing down but the cameraAxes is not set to TOP_DOWN. "
                + "Make sure to set the cameraAxes variable properly.");
        if (IsTopDown && Vector3.DistanceSquared(forward, Vector3.UnitZ) < Straight)
            Log.Error("Camera is pointing sidewards but the cameraAxes is not set to 2D_SIDESCROLL. "
                + "Make sure to set the cameraAxes variable properly.");
    }
}
