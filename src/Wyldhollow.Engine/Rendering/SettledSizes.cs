namespace Wyldhollow.Engine.Rendering;

/// <summary>Tells a size at which a sprite stays from one that a zoom or a tween only passes through.</summary>
internal sealed class SettledSizes
{
    private const int FramesBetweenLooks = 6;

    private HashSet<(Sprite Sprite, int Step)> seen = [];
    private HashSet<(Sprite Sprite, int Step)> seenBefore = [];
    private bool isLooking;

    public void BeginFrame(long frame)
    {
        isLooking = frame % FramesBetweenLooks == 0;
        if (!isLooking)
            return;

        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
    }

    /// <summary>Notes the wish; true now and then while it lasts.</summary>
    public bool HasSettled(Sprite sprite, int step) =>
        isLooking && seen.Add((sprite, step)) && seenBefore.Contains((sprite, step));
}
