using System.Runtime.CompilerServices;

namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// Behind a cover, lets one picture a frame be drawn for the first time: a new world's view or a canvas. A first
/// drawing shapes text, rasterises plates and compiles code, and a new map has a dozen of them; made all in one frame,
/// that frame took a quarter of a second. What has been drawn once is drawn in every frame after.
/// </summary>
internal sealed class FirstDrawPacing
{
    private static readonly object Drawn = new();

    private readonly ConditionalWeakTable<object, object> seen = [];
    private int grantedFrame = -1;
    private int sparedFrame = -1;
    private bool isPacing;

    /// <summary>Whether the last frame drawn left out something never drawn before.</summary>
    public bool HasLeftOut { get; private set; }

    public void Begin(bool isPacing)
    {
        this.isPacing = isPacing;
        HasLeftOut = false;
    }

    /// <summary>No first drawing is made in this frame or the next, which has a scene's starting to do.</summary>
    public void Spare() => sparedFrame = Clock.Frame + 1;

    public bool MayDraw(object picture)
    {
        if (seen.TryGetValue(picture, out _))
            return true;

        if (isPacing && (grantedFrame == Clock.Frame || sparedFrame >= Clock.Frame))
        {
            HasLeftOut = true;
            return false;
        }

        seen.Add(picture, Drawn);
        if (isPacing)
            grantedFrame = Clock.Frame;
        return true;
    }
}
