using System.Runtime;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Framework.SceneFlow;

/// <summary>
/// A new map's first second of play compiles its code afresh, and then again, optimised, once it is seen to be hot; a
/// thousand methods or more, and the frames were slow meanwhile. Behind the loading screen the map already plays, so
/// waiting there until the compiler is quiet keeps that out of the player's first seconds. It waits too for the
/// pictures that the renderer draws for the first time one a frame behind the cover, which would otherwise all be
/// drawn in the fade's first frame.
/// </summary>
public static class CompilerSettling
{
    private const float QuietSeconds = 0.25f;
    private const int QuietMethods = 10;
    private const float LongestSeconds = 2;

    /// <summary>Only in a window: without one nothing is seen, and the wait would only cost time.</summary>
    public static IEnumerable<Wait> WaitForQuiet()
    {
        var renderer = Run.State<Renderer>();
        if (!renderer.IsLive)
            yield break;

        var began = Clock.RealTime;
        var (sinceTime, sinceCount) = (began, JitInfo.GetCompiledMethodCount());
        while (Clock.RealTime - began < LongestSeconds)
        {
            yield return Wait.Frame;
            var count = JitInfo.GetCompiledMethodCount();
            if (count - sinceCount > QuietMethods)
                (sinceTime, sinceCount) = (Clock.RealTime, count);
            else if (Clock.RealTime - sinceTime >= QuietSeconds && !renderer.HasFirstDrawsWaiting)
                yield break;
        }
    }
}
