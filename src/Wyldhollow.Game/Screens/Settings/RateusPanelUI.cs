/*
 * Shows the rating popup only while the stored "rating" value is 0. Agreeing stores 1, opens the
 * store and closes the popup; closing alone stores nothing, so a later Show asks again.
 */
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Screens.Settings;

/// <summary>Asks for a store rating, until the player has agreed once.</summary>
public sealed class RateusPanelUI : BasePopup<RateusPanelUI>
{
    private const string RatingKey = "rating";

    public required PopupFrame animator;

    public void Show()
    {
        if (Preferences.GetInt(RatingKey) == 0)
            animator.Appear();
    }

    public void OnClick5Stars()
    {
        Preferences.SetInt(RatingKey, 1);
        Links.OpenStore();
        OnClickClose();
    }

    public override void OnClickClose() => animator.Disappear();
}
