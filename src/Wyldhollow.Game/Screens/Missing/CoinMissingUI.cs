/*
 * Sells the player the coins that an action is short of. Show works out the shortfall and keeps it
 * with the callback, and OnClickBuy relies on both, so Show has to come first. A purchase that
 * GemPrice.Demand refuses changes nothing and leaves the popup open.
 */
using Wyldhollow.Engine.Audio;

namespace Wyldhollow.Game.Screens.Missing;

/// <summary>Offers the coins that an action lacks for gems.</summary>
public sealed class CoinMissingUI : BasePopup<CoinMissingUI>
{
    private const float CoinsPerGem = 50;
    private const string Source = "missing_coin";

    public required PopupFrame popupAnimator;
    public required SoundClip appearClip;
    public required Label textCoin;
    public required Label textGem;

    private int missingCoin;
    private Action? onComplete;

    /// <summary>
    /// Rounded up, so a started gem is paid in full: 120 missing coins make 2.4, which costs 3
    /// gems.
    /// </summary>
    private int Price => (int)MathF.Ceiling(missingCoin / CoinsPerGem);

    public void Show(int totalRequired, Action? onComplete)
    {
        this.onComplete = onComplete;
        popupAnimator.Appear();
        AudioManager.Current?.PlaySfx(appearClip);
        missingCoin = totalRequired - DataWrapperItem.Coin;
        textCoin.Text = $"<color=#FF6363>{DataWrapperItem.Coin}</color>/{totalRequired}";
        textGem.Text = Price.Shorten();
    }

    public void OnClickBuy()
    {
        if (!GemPrice.Demand(Price))
            return;

        GemPrice.Pay(Price, Source);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Items.Coins, missingCoin, Source);
        // Called after the coins are added, so that the action waiting for them finds them there.
        onComplete?.Invoke();
        OnClickClose();
    }

    public override void OnClickClose() => popupAnimator.Disappear();
}
