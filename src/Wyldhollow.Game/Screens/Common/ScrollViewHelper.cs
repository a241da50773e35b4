/*
 * Fits the scroll view's height to its content and moves it until a given element shows. One frame
 * after the start the full height is measured, and OnUpdate resizes nothing before that.
 * MakeElementVisible is a routine that compares the two heights to see whether there is anything
 * to scroll; run it to its end, since its last step hands scrolling back.
 */
namespace Wyldhollow.Game.Screens.Common;

/// <summary>Shrinks a scroll view to content that is shorter than it, and scrolls smoothly to an element.</summary>
public sealed class ScrollViewHelper : Component
{
    private const float MostScrollSeconds = 3;
    private const float Tolerance = 0.01f;

    public bool horizontal;
    public bool vertical;
    public float timeToVisible = 0.5f;
    public required Box content;
    public bool resize;

    private int height;
    private int originScrollViewHeight;

    private ScrollView Scroll => field ??= Owner.Get<ScrollView>();

    public IEnumerable<Wait> MakeElementVisible(Box element)
    {
        if (!element.Owner.IsWithin(content.Owner))
        {
            Log.Warning("This transform is not a child of content!");
            yield break;
        }

        while (resize && originScrollViewHeight == 0 && height != 0)
            yield return Wait.Frame;
        // A view lower than its full height already shows all its content, so there is nowhere to
        // scroll.
        if (resize && originScrollViewHeight != height)
            yield break;

        Scroll.Scrolls = false;
        for (var left = MostScrollSeconds; left > 0 && StepTowards(element); left -= Clock.Delta)
            yield return Wait.Frame;
        Scroll.Scrolls = true;
    }

    protected override void OnStart() => After(Wait.Frame, () => originScrollViewHeight = (int)Scroll.Box.Size.Y);

    protected override void OnUpdate()
    {
        if (!resize || !vertical || originScrollViewHeight <= 0)
            return;

        // With a full height of 600, content of 400 shrinks the view to 400 and stops scrolling,
        // while content of 900 leaves it at 600 and scrollable.
        var size = Math.Clamp((int)content.Size.Y, 0, originScrollViewHeight);
        if (size == height)
            return;

        height = size;
        Scroll.Scrolls = size == originScrollViewHeight;
        Scroll.Box.Height = size;
        if (!Scroll.Scrolls)
            Scroll.Share = 1;
    }

    /// <summary>False once the element is in view.</summary>
    private bool StepTowards(Box element)
    {
        var missing = horizontal || vertical ? Scroll.DistanceToShow(element) : 0;
        // The speed covers the whole range in timeToVisible: a range of 1000 at 0.5 seconds moves
        // at most 40 in a frame of 0.02 seconds.
        var step = Scroll.Range * Clock.Delta / timeToVisible;
        Scroll.Distance += Math.Clamp(missing, -step, step);
        return Math.Abs(missing) > Tolerance;
    }
}
