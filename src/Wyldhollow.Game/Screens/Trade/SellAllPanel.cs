/*
 * Runs the question before a sell-all: confirming closes it and calls onConfirm, which the trade
 * panel sets, and the tick flips a stored preference that lets the trade panel sell without
 * asking.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Screens.Trade;

/// <summary>Asks before everything is sold, until the player says not to.</summary>
public sealed class SellAllPanel : Component
{
    private const string SkipPreference = "do_not_show_sell_all";
    private const float CloseSeconds = 0.25f;
    private const float ToggleRestSeconds = 0.15f;

    public required PopupFrame popupAnimator;
    public required AnimationMachine doNotShowCheck;
    public Action? onConfirm;

    private bool noSpamming;

    public static bool IsSkipped
    {
        get => Preferences.GetInt(SkipPreference) == 1;
        private set => Preferences.SetInt(SkipPreference, value ? 1 : 0);
    }

    public void OnClickDoNotShow()
    {
        // Clicks within 0.15 seconds of the last accepted one are dropped, so a double tap cannot
        // flip the preference back.
        if (noSpamming)
            return;

        noSpamming = true;
        IsSkipped = !IsSkipped;
        doNotShowCheck.Play(IsSkipped ? "Appear" : "Disappear");
        AfterReal(ToggleRestSeconds, () => noSpamming = false);
    }

    public void OnClickClose() => popupAnimator.Disappear(CloseSeconds);

    public void OnConfirm()
    {
        OnClickClose();
        onConfirm?.Invoke();
    }

    /// <summary>
    /// A rest that had not ended when the panel went cannot lock the tick at the next opening.
    /// </summary>
    protected override void OnEnable() => noSpamming = false;
}
