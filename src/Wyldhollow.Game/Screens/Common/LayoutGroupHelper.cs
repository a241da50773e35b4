namespace Wyldhollow.Game.Screens.Common;

/// <summary>Keeps the layout of its object switched off, but for one frame after each change.</summary>
public sealed class LayoutGroupHelper : Component
{
    private Layout? layoutGroup;
    private Box? fitter;
    private bool shouldDeactivate = true;
    private bool isDirty;
    private long startFrame;

    public void SetDirty() => isDirty = true;

    protected override void OnStart()
    {
        layoutGroup = Owner.Find<Layout>();
        fitter = Owner.Find<Box>();
        startFrame = Clock.Frame;
        if (layoutGroup is null)
            Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // The first frame is left alone, so that the children get their places.
        if (Clock.Frame == startFrame || !(shouldDeactivate || isDirty))
            return;

        layoutGroup?.Enabled = isDirty;
        fitter?.FitsContent = isDirty;
        (shouldDeactivate, isDirty) = (isDirty, false);
    }
}
