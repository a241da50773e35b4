namespace Wyldhollow.Engine.Cameras;

/// <summary>
/// Looks at the world, for the whole screen or for a picture of its own. Screen positions are pixels, y up.
/// </summary>
public sealed class WorldCamera : Viewpoint
{
    private Projection viewed;
    private Rect view;

    /// <summary>The enabled screen camera that came last.</summary>
    public static WorldCamera? Main => Run.State<CameraRoster>().Screen is [.., var last] ? last : null;

    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each object layer that this camera shows.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>
    /// Set before the camera wakes, this makes it draw only where the renderer is asked for its picture.
    /// </summary>
    public Vector2? PictureSize { get; set; }

    public Vector2 PixelSize => PictureSize ?? Display.Size;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View
    {
        get
        {
            if (Projection is var projection && projection != viewed)
                (viewed, view) = (projection, projection.View());
            return view;
        }
    }

    internal Projection Projection => new(Pose, PixelSize);

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    public Vector2 WorldToScreen(Vector2 point) => Projection.ToScreen(point);

    /// <summary>(0, 0) is the picture's lower left corner and (1, 1) its upper right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / PixelSize;

    public Vector2 ScreenToWorld(Vector2 pixel) => Projection.ToWorld(pixel);

    public SightLine SightLineThrough(Vector2 pixel) => Projection.Through(pixel);

    protected override void OnEnable()
    {
        if (PictureSize is null)
            Run.State<CameraRoster>().Screen.Add(this);
    }

    protected override void OnDisable() => Run.State<CameraRoster>().Screen.Remove(this);
}
