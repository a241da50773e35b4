using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens;

/// <summary>
/// While the loading screen still hides a new map, makes each listed popup and, from the next frame, shows it for two
/// frames: faded and scaled as it is while it grows, then as built, while the next one is made. Its first real opening
/// then finds its cards made, its art rasterised, its text shaped and the device's programs for it compiled, and takes
/// no longer than any other frame.
/// </summary>
/// <remarks>
/// Only in a window: without one nothing is drawn, and making the popups early would only cost time.
/// </remarks>
public sealed class PopupRehearsal : Component
{
    public required IReadOnlyList<IRehearsable> popups;

    /// <summary>Starts compiling the code of the popups that cannot be rehearsed.</summary>
    public Action? compileAhead;

    private int next;
    private Rehearsal? growing;
    private Rehearsal? settled;
    private SceneObject? made;
    private bool hasLetStartPass;

    private bool IsDone => next == popups.Count;

    private bool HasBegun => next > 0;

    private static bool IsUnseen => Run.State<Renderer>().IsLive && LoadSceneController.IsCovering;

    protected override void OnUpdate()
    {
        settled?.End();
        settled = null;
        if (growing is null && made is null && IsDone)
            return;

        // Once the map can be seen, a popup made now would be a hitch of its own.
        if (!IsUnseen)
        {
            growing?.End();
            (growing, made) = (null, null);
            next = popups.Count;
            return;
        }

        // Behind the cover a canvas is drawn for the first time only when its turn comes. The map's own first
        // pictures come first, and the frame in which it starts has enough to do without making a popup.
        if ((growing is not null || !HasBegun) && Run.State<Renderer>().HasFirstDrawsWaiting)
            return;
        if (!hasLetStartPass)
        {
            hasLetStartPass = true;
            return;
        }

        growing?.Settle();
        (settled, growing) = (growing, null);

        // Making a popup and drawing it for the first time each take most of a frame, so they fall in frames apart.
        // One that the game has opened for real in between is left to it.
        if (made is not null)
        {
            growing = made is { IsAlive: true, IsActiveSelf: false } ? Rehearsal.Begin(made) : null;
            made = null;
            return;
        }

        if (next == 0)
            compileAhead?.Invoke();
        if (!IsDone)
            made = popups[next++].MakeIfMissing();
    }

    protected override void OnDisable()
    {
        growing?.End();
        settled?.End();
        (growing, settled, made) = (null, null, null);
    }

    /// <summary>One popup on show behind the curtain, silent, still and deaf to touches.</summary>
    private sealed class Rehearsal
    {
        // Somewhere along its opening, where it is drawn as one faded picture.
        private const float GrowingAlpha = 0.5f;
        private const float GrowingScale = 0.9f;

        private readonly SceneObject popup;
        private readonly PopupFrame frame;
        private readonly Component[] quieted;

        private Rehearsal(SceneObject popup, PopupFrame frame, Component[] quieted) =>
            (this.popup, this.frame, this.quieted) = (popup, frame, quieted);

        private bool WasOpenedMeanwhile => frame.Window.TakesTouches;

        // The frame would play the opening sound, and a pauser would stop time under the loading screen. The
        // animator would pose the popup at the start of its opening, where it cannot be seen.
        public static Rehearsal? Begin(SceneObject popup)
        {
            if (popup.Find<PopupFrame>() is not { } frame)
                return null;

            Component[] quieted =
                [frame, frame.Animator, .. popup.FindAllInChildren<PauseSubscriber>(includeHidden: true)];
            foreach (var component in quieted)
                component.Enabled = false;
            frame.Window.TakesTouches = false;
            popup.SetActive(true);
            var rehearsal = new Rehearsal(popup, frame, quieted);
            rehearsal.Pose(GrowingAlpha, GrowingScale);
            return rehearsal;
        }

        /// <summary>Shows the popup as built from the next frame on.</summary>
        public void Settle()
        {
            if (popup.IsAlive && !WasOpenedMeanwhile)
                Pose(1, 1);
        }

        /// <summary>Hides the popup again, unless the game has opened it for real in the meantime.</summary>
        public void End()
        {
            if (!popup.IsAlive)
                return;
            if (!WasOpenedMeanwhile)
            {
                Pose(1, 1);
                popup.SetActive(false);
            }

            foreach (var component in quieted)
                component.Enabled = true;
        }

        private void Pose(float alpha, float scale)
        {
            frame.Window.Alpha = alpha;
            frame.Window.Owner.LocalScale = new Vector2(scale);
        }
    }
}
