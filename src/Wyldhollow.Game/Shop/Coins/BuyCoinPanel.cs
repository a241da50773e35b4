/*
 * Sells coins in two tiers, the first for an ad or gems and the second for gems alone. On start it
 * reads the tiers, fills the labels and then lets the popup appear; the labels need the tiers, so
 * LoadData must come before Init. Ad and gem purchases both end in Pay, which scales the base
 * amount by the island level and adds the coins.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Shop.Storefront;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Shop.Coins;

/// <summary>Trades gems, or an ad, for coins. The amounts grow with the island level.</summary>
public sealed class BuyCoinPanel : Component
{
    public const string ADS_NAME = Placements.Coin;

    private const string Source = "buy_coin";

    public required Label coinAmount1Txt;
    public required Label coinAmount2Txt;
    public required Label price1Txt;
    public required Label price2Txt;
    public required SceneObject coinPos1;
    public required SceneObject coinPos2;
    public required SceneObject adsBtn;
    public required SceneObject gemBtn;
    public required PopupFrame animator;

    private BuyCoinData buyCoinData = new();

    public void LoadData() => buyCoinData = RecordJson.Read<BuyCoinData>(ShippedText.Require("buy_coin_config"));

    public void Init()
    {
        coinAmount1Txt.Text = $"+{Scaled(buyCoinData.baseCoin1):0.##}";
        coinAmount2Txt.Text = $"+{Scaled(buyCoinData.baseCoin2):0.##}";
        price1Txt.Text = $"{buyCoinData.priceCoin1}";
        price2Txt.Text = $"{buyCoinData.priceCoin2}";
        SetActiveAdsState(AdsController.Instance!.CanShowAds(ADS_NAME));
    }

    public void OnShow() => animator.Appear();

    /// <summary>
    /// Shows exactly one of the two buttons of the first tier, so that tier can be had either for
    /// an ad or for gems, but not both at once.
    /// </summary>
    public void SetActiveAdsState(bool isActive)
    {
        adsBtn.SetActive(isActive);
        gemBtn.SetActive(!isActive);
    }

    /// <summary>
    /// Pays in the callback, then reports the ad as completed and only afterwards asks again
    /// whether another may be shown, so the button follows the new answer.
    /// </summary>
    public void OnWatchAdsBuyCoin() => RewardedVideo.Watch(() =>
    {
        Pay(buyCoinData.baseCoin1, coinAmount1Txt.Owner);
        AdsController.Instance!.OnWatchAdsCompleted(ADS_NAME);
        SetActiveAdsState(AdsController.Instance.CanShowAds(ADS_NAME));
    });

    public void OnClickBuyCoin1() => Buy(buyCoinData.baseCoin1, buyCoinData.priceCoin1, coinPos1);

    public void OnClickBuyCoin2() => Buy(buyCoinData.baseCoin2, buyCoinData.priceCoin2, coinPos2);

    public void OnClickMore()
    {
        ShopPanelController.Instance.OnClickShowCoinPackages();
        OnClickClose();
    }

    public void OnClickClose() => animator.DisappearForGood();

    protected override void OnStart()
    {
        LoadData();
        Init();
        OnShow();
    }

    // In decimals, so that 2.1 × 250 is not cut down to 524.
    private static decimal Scaled(int baseCoins) =>
        (decimal)ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level).scaleReward * baseCoins;

    /// <summary>
    /// Having exactly the price is enough: at a price of 50, 50 gems buy and 49 open the gem
    /// packages with nothing taken. That path leaves this popup open, unlike OnClickMore.
    /// </summary>
    private static void Buy(int baseCoins, int price, SceneObject from)
    {
        if (DataWrapperItem.Gem < price)
        {
            ShopPanelController.Instance.OnClickShowGemPackages();
            return;
        }

        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Items.Gems, price, Source);
        TopRegionController.Instance?.ManualUpdateCurrency(Items.Gems, 0, 0);
        Pay(baseCoins, from);
    }

    private static void Pay(int baseCoins, SceneObject from)
    {
        // Scaled afresh at payment, not read from the label. The cast drops any fraction: a scale
        // of 1.5 on 25 coins gives 37.5 and pays 37.
        var coins = (int)Scaled(baseCoins);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Items.Coins, coins, Source);
        ItemProp.Spawn(Items.Coins, coins, from, isOverlay: true);
        Sounds.Coin.Play();
    }
}
