/*
 * Assembles the icon and the popup, and hands their parts and clicks to RemoveAdsController and
 * RemoveAdsUI. The popup is one group with two frames, the offer and the thanks, of which
 * RemoveAdsUI shows one at a time.
 */
using Wyldhollow.Game.Shop.Cards;

namespace Wyldhollow.Game.Shop.Offers.RemoveAds;

/// <summary>The remove-ads icon, and the two states of its popup.</summary>
public static class RemoveAdsTemplate
{
    /// <summary>The controller, which is on no object yet, with its icon.</summary>
    public static RemoveAdsController BuildIcon()
    {
        var icon = OfferIconsTemplate.Icon("no_ads", Theme.Cream, out var button, out var time);
        button.Owner.WithBadge(out var badge);
        // The time label's owner serves as the panel, so hiding it at zero takes the label away
        // with it.
        var controller =
            new RemoveAdsController { icon = icon, noti = badge, timePanel = time.Owner, textCountDown = time };
        button.Clicked += controller.OnClickIcon;
        return controller;
    }

    public static SceneObject BuildPopup()
    {
        var offer = Kit.Popup(
            "remove_ads_title",
            out var offerFrame,
            OfferPanelTemplate.Showcase(Theme.Gold, ShopPieces.Art("no_ads", 320), height: 300),
            Kit.Row(Kit.Text(Theme.Heading, "remove_ads_next"), ShopPieces.Timer(out var time)),
            Way(
                "ui_hourglass",
                "remove_ads_video",
                Kit.Button(
                    Theme.Blue, out var watch, AdButtonTemplate.Symbol(), Kit.Text(Theme.Bold, "remove_ads_watch"))),
            Way("ui_crown", "remove_ads_buy", Kit.Button(Theme.Green, "shop_store", out var buy).Shining()));
        var thanks = Kit.Popup(
            "remove_ads_thanks",
            Kit.NarrowPopup,
            out var thanksFrame,
            OfferPanelTemplate.Showcase(Theme.Green, ShopPieces.Art("no_ads", 320), height: 300),
            Kit.Text(Theme.Body, "remove_ads_done"),
            Kit.Button(Theme.Green, "ok", out var ok));
        // The component gets the frames, while the group below holds the objects. Both start
        // hidden because RemoveAdsUI decides which of them appears.
        var popup =
            new RemoveAdsUI { popupMain = offerFrame, popupComplete = thanksFrame, textTime = time, btnAds = watch };
        watch.Clicked += popup.OnClickAdsReward;
        buy.Clicked += popup.OnClickBuyAnyIAP;
        ok.Clicked += popup.OnClickOKComplete;
        offerFrame.CloseClicked += popup.OnClickClose;
        // The cross does the same as the ok button, so closing the thanks either way still asks
        // for the first-purchase reward. The offer's cross goes through OnClickClose instead.
        thanksFrame.CloseClicked += popup.OnClickOKComplete;
        return Kit.Group("Remove Ads", offer.Hidden(), thanks.Hidden()).With(popup);
    }

    /// <summary>
    /// A card for one way out of the ads. The detail text's key comes from the heading's:
    /// "remove_ads_video" leads to "remove_ads_video_des", so a new way needs both translations.
    /// </summary>
    private static SceneObject Way(string iconId, string key, SceneObject button) =>
        Kit.Card(
            Kit.Icon(iconId, 96),
            Kit.Details(Kit.Text(Theme.Heading, key), Kit.Text(Theme.Detail, $"{key}_des")),
            button.MinWidth(250));
}
