namespace Wyldhollow.Game.Screens.Common;

/// <summary>A bar that fills by growing wider.</summary>
public sealed class FillProgres : Component
{
    public required Box progress;

    private float width;
    private float share;

    public void FillAmountProgress(float fillAmount)
    {
        share = Math.Min(fillAmount, 1);
        if (width == 0)
            width = progress.Width ?? progress.Size.X;
        if (width > 0)
            progress.Width = share * width;
    }

    // A bar filled before its first layout learns its full width here.
    protected override void OnLateUpdate()
    {
        if (width == 0 && progress.Size.X > 0)
            FillAmountProgress(share);
    }
}
