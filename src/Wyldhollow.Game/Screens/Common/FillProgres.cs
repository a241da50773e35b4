namespace Wyldhollow.Game.Screens.Common;

/// <summary>A bar that fills by growing wider.</summary>
public sealed class FillProgres : Component
{
    public required Box progress;

    private float width;

    public void FillAmountProgress(float fillAmount)
    {
        if (width == 0)
            width = progress.Width ?? progress.Size.X;
        progress.Width = Math.Min(fillAmount, 1) * width;
    }
}
