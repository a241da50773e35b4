using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens;

/// <summary>
/// While the loading screen still hides a new map, makes each listed popup and shows it as built for one frame, one
/// popup a frame. Its first real opening then finds its cards made, its art rasterised, its text shaped and the
/// device's programs for it compiled, and takes no longer than any other frame.
/// </summary>
/// <remarks>
/// Only in a window: without one nothing is drawn, and making the popups early would only cost time.
/// </remarks>
public sealed class PopupRehearsal : Component
{
    public required IReadOnlyList<IRehearsable> popups;

    private int next;
    private Rehearsal? current;

    private bool IsDone => next == popups.Count;

    protected override void OnUpdate()
    {
        current?.End();
        current = null;
        if (IsDone)
            return;

        // Once the map can be seen, a popup made now would be a hitch of its own.
        if (!Run.State<Renderer>().IsLive || !LoadSceneController.IsCovering)
        {
            next = popups.Count;
            return;
        }

        if (popups[next++].MakeIfMissing() is { } popup)
            current = Rehearsal.Begin(popup);
    }

    protected override void OnDisable()
    {
        current?.End();
        current = null;
    }

    /// <summary>One popup on show behind the curtain, silent, still and deaf to touches.</summary>
    private sealed class Rehearsal
    {
        private readonly SceneObject popup;
        private readonly PopupFrame frame;
        private readonly Component[] quieted;

        private Rehearsal(SceneObject popup, PopupFrame frame, Component[] quieted) =>
            (this.popup, this.frame, this.quieted) = (popup, frame, quieted);

        private bool WasOpenedMeanwhile => frame.Window.TakesTouches;

        // The frame would play the opening sound, and a pauser would stop time under the loading screen.
        public static Rehearsal? Begin(SceneObject popup)
        {
            if (popup.Find<PopupFrame>() is not { } frame)
                return null;

            Component[] quieted = [frame, .. popup.FindAllInChildren<PauseSubscriber>(includeHidden: true)];
            foreach (var component in quieted)
                component.Enabled = false;
            frame.Window.TakesTouches = false;
            popup.SetActive(true);
            return new Rehearsal(popup, frame, quieted);
        }

        /// <summary>Hides the popup again, unless the game has opened it for real in the meantime.</summary>
        public void End()
        {
            if (!popup.IsAlive)
                return;
            if (!WasOpenedMeanwhile)
                popup.SetActive(false);
            foreach (var component in quieted)
                component.Enabled = true;
        }
    }
}
