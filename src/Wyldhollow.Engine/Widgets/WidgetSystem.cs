/*
 * Keeps the sorted list of screen canvases and a queue of canvases whose layout is out of date.
 * WidgetCanvas.MarkDirty fills the queue, and Tick empties it after the screen canvases have
 * followed the display. Draw runs Tick again before it paints, so that places are up to date.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>A run's canvases: routes input to them, lays out the changed ones and draws those on the screen.</summary>
internal sealed class WidgetSystem : FrameSystem, IScreenOverlay, IDisposable
{
    private readonly List<WidgetCanvas> dirty = [];

    public WidgetSystem()
    {
        Router = new InputRouter(InputQueue.Current);
        InputQueue.Current.Played += Router.Route;
        Run.State<Renderer>().AddOverlay(this);
    }

    public static WidgetSystem Current => Run.State<WidgetSystem>();

    public override FramePhase Phase => FramePhase.Layout;

    /// <summary>The active ones, back to front.</summary>
    public List<ScreenCanvas> ScreenCanvases { get; } = [];

    public InputRouter Router { get; }

    public Brushes Brushes { get; } = new();

    public PlateRasters Plates { get; } = new();

    public void Add(ScreenCanvas canvas)
    {
        // Removing first keeps a canvas from being listed twice and lets a repeated call sort it
        // anew. A canvas goes in front of its equals: among orders 0, 5, 5 and 10, a new 5 lands
        // at index 3.
        ScreenCanvases.Remove(canvas);
        ScreenCanvases.Insert(ScreenCanvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    public void Remove(ScreenCanvas canvas) => ScreenCanvases.Remove(canvas);

    public void QueueLayout(WidgetCanvas canvas) => dirty.Add(canvas);

    public override void Tick()
    {
        foreach (var canvas in ScreenCanvases)
            canvas.FollowDisplay();

        // Each canvas leaves the list before its layout, because laying out may queue more, which
        // would break a foreach. One already laid out by a direct LayOut call returns at once.
        while (dirty is [.., var next])
        {
            dirty.RemoveAt(dirty.Count - 1);
            next.LayOut();
        }
    }

    public void Draw(Painter painter)
    {
        // A picture may be asked for between frames.
        Tick();
        var renderer = Run.State<Renderer>();
        foreach (var canvas in ScreenCanvases)
        {
            if (IsCovered(renderer, canvas) && !renderer.FirstDraws.MayDraw(canvas))
                continue;

            painter.Transform = canvas.Owner.LocalToWorld;
            WidgetPainter.Paint(painter, canvas.Box, canvas.InheritedAlpha);
        }
    }

    public void Dispose() => Brushes.Dispose();

    private static bool IsCovered(Renderer renderer, ScreenCanvas canvas) =>
        renderer.IsWorldCovered && canvas.Order < renderer.CoverOrder;
}
