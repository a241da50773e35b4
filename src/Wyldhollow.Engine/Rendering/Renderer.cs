using SkiaSharp;
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Engine.Rendering;

/// <summary>Draws a run's frames: what the main camera sees of the world, then the screen overlays.</summary>
public sealed class Renderer : IDisposable
{
    // A view is two to five squares across at the zooms the game allows, and few drawables span more than one.
    private const float SquareSize = 8;

    private readonly PlaceGrid<Drawable> placed = new(SquareSize);
    private readonly List<Drawable> unplaced = [];
    private readonly List<Drawable> found = [];
    private readonly List<IScreenOverlay> overlays = [];
    private readonly List<DrawOrder> queue = [];
    private Painter? painter;
    private long sequence;

    /// <summary>The camera whose picture is being drawn, for drawables that cull their own pieces.</summary>
    public WorldCamera? Camera { get; private set; }

    /// <summary>
    /// Whether frames follow each other, as in a window. Then a sprite may show for a moment at the wrong sharpness
    /// while the right one is rasterised in the background; a still picture waits for it.
    /// </summary>
    public bool IsLive { get; set; }

    /// <summary>
    /// Whether something opaque hides the whole world, as a loading screen does. In a window, what of it has never
    /// been rasterised, in the main camera's view or in another camera's picture, is then rasterised in the background
    /// and left out until it is ready, so that a new map's first pictures are made over many frames rather than in one
    /// long one.
    /// </summary>
    public bool IsWorldCovered { get; set; }

    /// <summary>
    /// While the world is covered, the order of the canvas that covers it: those ordered below it are hidden too, and
    /// like the world they are drawn for the first time one a frame.
    /// </summary>
    public int CoverOrder { get; set; } = int.MinValue;

    /// <summary>Whether the last frame left out, behind the cover, something never drawn before.</summary>
    public bool HasFirstDrawsWaiting => FirstDraws.HasLeftOut;

    internal FirstDrawPacing FirstDraws { get; } = new();

    /// <summary>Where the device can take pixels without drawing, which keeps sprite pages quick to read.</summary>
    public IDeviceTextures? DeviceTextures { get; set; }

    /// <summary>Where the world can be set going while the overlays are recorded; null to hand it all over at once.</summary>
    public IDeviceQueue? DeviceQueue { get; set; }

    /// <summary>How many drawables were in view in the last picture.</summary>
    public int DrawnCount => queue.Count;

    public void AddOverlay(IScreenOverlay overlay) => overlays.Add(overlay);

    /// <summary>Frees the pixels of a sprite that will not be drawn again.</summary>
    public void Forget(Sprite sprite) => painter?.Forget(sprite);

    /// <summary>For hosts: draws a whole frame on a canvas of the display's size.</summary>
    public void Draw(SKCanvas canvas)
    {
        painter ??= new Painter(canvas);
        painter.Begin(canvas, Display.Size, IsLive, DeviceTextures);
        var camera = WorldCamera.Main;
        canvas.Clear((camera?.Background ?? Color.Black).ToSkia());
        FirstDraws.Begin(isPacing: IsLive && IsWorldCovered);
        if (camera is not null && FirstDraws.MayDraw(camera))
            DrawWorld(painter, camera);

        // Set going now, the world is rasterised while the overlays are still being recorded.
        DeviceQueue?.Begin();

        for (var i = 0; i < overlays.Count; i++)
        {
            painter.Transform = Matrix3x2.Identity;
            Guard(painter, overlays[i], static (overlay, painter) => overlay.Draw(painter));
        }
    }

    /// <summary>For overlays: shows a second camera's picture in a rectangle of the painter's current units.</summary>
    public void DrawPicture(Painter painter, WorldCamera camera, Rect target)
    {
        var transform = painter.Transform;
        painter.PushClip(target);
        painter.FillRect(target, camera.Background);
        painter.Transform =
            Matrix3x2.CreateScale(target.Size / camera.PixelSize) * Matrix3x2.CreateTranslation(target.Min) * transform;
        DrawWorld(painter, camera);
        painter.PopClip();
        painter.Transform = transform;
    }

    public void Dispose()
    {
        painter?.Dispose();
        painter = null;
    }

    internal long NextSequence() => ++sequence;

    /// <summary>The queue of the last picture drawn, from the back to the front.</summary>
    internal IReadOnlyList<DrawOrder> Queued => queue;

    internal void Add(Drawable drawable)
    {
        drawable.Sequence = drawable.Sequence == 0 ? NextSequence() : drawable.Sequence;
        if (drawable.IsFiledByPlace)
        {
            placed.Add(drawable);
            return;
        }

        drawable.Slot = unplaced.Count;
        unplaced.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        if (drawable.Filing.IsFiled)
            placed.Remove(drawable);
        if (drawable.Slot < 0)
            return;
        var last = unplaced[^1];
        (unplaced[drawable.Slot], last.Slot) = (last, drawable.Slot);
        unplaced.RemoveAt(unplaced.Count - 1);
        drawable.Slot = -1;
    }

    internal void NoteMoved(Drawable drawable) => placed.MarkMoved(drawable);

    private static void Guard<T>(Painter painter, T subject, Action<T, Painter> draw)
    {
        var depth = painter.Depth;
        try
        {
            draw(subject, painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            painter.Unwind(depth);
        }
    }

    // A second camera's picture defers too: a map's miniature, rasterised on the spot, was a long frame of its own.
    private void DrawWorld(Painter painter, WorldCamera camera)
    {
        painter.IsDeferring = IsLive && IsWorldCovered;
        Camera = camera;
        QueueVisible(camera);
        var (toScreen, perspective) = camera.Projection.Split(painter.Transform);
        var before = painter.Project(perspective);
        foreach (var entry in queue)
        {
            entry.Drawable.MarkDrawn();
            painter.Transform = entry.Drawable.Owner.LocalToWorld * toScreen;
            Guard(painter, entry.Drawable, static (drawable, painter) => drawable.Draw(painter));
        }

        painter.Unproject(before);
        Camera = null;
        painter.IsDeferring = false;
    }

    private void QueueVisible(WorldCamera camera)
    {
        queue.Clear();
        var view = camera.View;
        placed.Gather(view, new LayerMask((uint)camera.LayerMask), found);
        foreach (var drawable in found)
            queue.Add(DrawOrder.Of(drawable));

        foreach (var drawable in unplaced)
        {
            if (camera.Sees(drawable.Owner.Layer) && view.Overlaps(drawable.WorldBounds))
                queue.Add(DrawOrder.Of(drawable));
        }

        queue.Sort();
    }
}
