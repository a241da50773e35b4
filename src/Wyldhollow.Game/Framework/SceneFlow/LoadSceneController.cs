using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.Framework.SceneFlow;

/// <summary>The loading screen's bar and percentage.</summary>
public sealed class LoadSceneController : Component
{
    public const float FadeOutSeconds = 0.5f;

    public required IReadOnlyList<IFadable> images;

    /// <summary>Its width shows the progress; as built, it has its full width.</summary>
    public required Box mask;
    public required Label loadingText;

    private float originMaskWidth;

    /// <summary>Whether a loading screen hides everything under it, not yet fading.</summary>
    public static bool IsCovering => SceneDirector.FindFirst<LoadSceneController>() is { IsOpaque: true };

    private bool IsOpaque => IsActive && images.All(image => image.Alpha >= 1);

    /// <summary>Shows a share from 0 to 1.</summary>
    public void UpdateLoadingBar(float percent)
    {
        loadingText.Text = $"{(int)(percent * 100)}%";
        mask.Width = originMaskWidth * percent;
    }

    public void Fade(float startAlpha, float endAlpha, float duration) =>
        Tween.Value(this, startAlpha, endAlpha, duration, SetAlpha).Eased(Ease.InQuad).InRealTime();

    public void FadeOut() => Fade(1, 0, FadeOutSeconds);

    protected override void OnStart()
    {
        originMaskWidth = mask.Width!.Value;
        UpdateLoadingBar(0);
    }

    protected override void OnLateUpdate()
    {
        var renderer = Run.State<Renderer>();
        renderer.IsWorldCovered = IsOpaque;
        renderer.CoverOrder = CanvasOrder.Curtain;
    }

    protected override void OnDisable() => Run.State<Renderer>().IsWorldCovered = false;

    private void SetAlpha(float alpha)
    {
        loadingText.Alpha = alpha;
        foreach (var image in images)
            image.Alpha = alpha;
    }
}
