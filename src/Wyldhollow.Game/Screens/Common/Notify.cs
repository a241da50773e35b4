using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>The toast: a short text over the screen that hides itself.</summary>
public sealed class Notify : BasePopup<Notify>
{
    private const float AppearSeconds = 0.5f;
    private const float UsualSeconds = 2;

    public required ScreenCanvas canvas;
    public required PositionText[] positionTexts;

    public new enum Position
    {
        Center,
        BelowQuest,
    }

    /// <summary>The usual toast: the translation of a key, under the quest card, for two seconds.</summary>
    public static void Say(string key) =>
        Instance.Show(GameUtils.GetTranslateText(key), Position.BelowQuest, UsualSeconds);

    public void Show(string text, Position position, float timeHide)
    {
        canvas.Order = CanvasOrder.Popup;
        Owner.SetActive(true);
        foreach (var entry in positionTexts.Where(entry => entry.position == position))
        {
            entry.text.Text = text;
            entry.holder.SetActive(true);
            SpringUp(entry.holder);
            HideAfter(entry, Wait.RealSeconds(timeHide));
        }
    }

    public void Hide(Position position)
    {
        if (Array.Find(positionTexts, entry => entry.position == position) is { } entry)
            HideAfter(entry, Wait.Frame);
    }

    /// <summary>Lifts the toast above every other screen until the next <see cref="Show"/>.</summary>
    public void SetOverlay() => canvas.Order = CanvasOrder.Overlay;

    protected override void OnWake()
    {
        foreach (var entry in positionTexts)
            entry.holder.SetActive(false);
    }

    // In real time, or a toast over a pausing popup would stay at size zero.
    private static void SpringUp(SceneObject holder)
    {
        Tween.StopAll(holder);
        holder.LocalScale = Vector2.Zero;
        Tween.Scale(holder, 1, AppearSeconds).Eased(Ease.OutBack).InRealTime();
    }

    // Timed on the wall clock too: a popup that pauses play would otherwise keep the toast until it closes.
    private void HideAfter(PositionText entry, Wait wait)
    {
        entry.hideRoutine?.Stop();
        entry.hideRoutine = After(wait, () => entry.holder.SetActive(false));
    }
}
