/*
 * Runs the game in its window until the run asks to quit or a signal was raised. The constructor
 * gives the window's textures and queue to the run's renderer; PlayToTheEnd then paces the frames
 * and passes their seconds to PlayFrame, which pumps events, follows the pause state and ticks the
 * run.
 */
using System.Runtime.ExceptionServices;
using SkiaSharp;
using Wyldhollow.Desktop.Endings;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>Plays a run's frames in its window.</summary>
internal sealed class WindowLoop
{
    private static readonly TimeSpan PausedPatience = TimeSpan.FromMilliseconds(100);

    private readonly Run run;
    private readonly GameWindow window;
    private readonly AudioOutput? audio;
    private readonly QuitSignals signals;
    private readonly EventPump events;
    private readonly Action showFrame;
    private float unplayedSeconds;

    public WindowLoop(Run run, GameWindow window, AudioOutput? audio, QuitSignals signals)
    {
        (this.run, this.window, this.audio, this.signals) = (run, window, audio, signals);
        events = new EventPump(window, run);
        var renderer = Run.State<Renderer>();
        renderer.IsLive = true;
        renderer.DeviceTextures = window.Screen.Textures;
        renderer.DeviceQueue = window.Screen.Queue;
        Action<SKCanvas> draw = renderer.Draw;
        // Built once and passed to each tick; the pixel size is read at the call, so a resized
        // window is drawn at its present size.
        showFrame = () => window.Screen.Show(draw, window.PixelSize);
    }

    public GameWindow Window => window;

    public void PlayToTheEnd()
    {
        var pacer = new FramePacer();
        while (!run.IsQuitRequested && !signals.WasRaised)
        {
            PlayFrame(pacer.WaitForFrame(Display.TargetFrameRate));
            // Looked at after each frame, and thrown so that the failure keeps its first stack
            // trace.
            if (run.FatalFailure is { } failure)
                ExceptionDispatchInfo.Throw(failure);
        }
    }

    /// <summary>While the window is minimised this only waits for it to come back.</summary>
    public void PlayFrame(float seconds)
    {
        // Time spent minimised has passed all the same, and the next frame accounts for it.
        unplayedSeconds += seconds;
        events.Pump();
        audio?.IsPaused = run.IsPaused;
        if (run.IsPaused)
        {
            EventPump.WaitForEvent(PausedPatience);
            return;
        }

        window.FollowDisplaySettings();
        run.Tick(unplayedSeconds, showFrame);
        // Cleared only after a tick: two paused frames of 0.1 s and then one of 0.02 s tick the
        // run with 0.22 s.
        unplayedSeconds = 0;
    }
}
