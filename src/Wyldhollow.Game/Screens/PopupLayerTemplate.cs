using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Screens.Profile;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Screens.Trade;
using Wyldhollow.Game.Screens.Upgrade;

namespace Wyldhollow.Game.Screens;

/// <summary>The popup layer, with the template of every single-instance popup.</summary>
public static class PopupLayerTemplate
{
    private static ITemplateAssign[] Popups =>
    [
        new PopupTemplate<Notify>(NotifyTemplate.Build),
        new PopupTemplate<RewardPanelController>(RewardPanelTemplate.Build),
        new PopupTemplate<TradePanelController>(TradeTemplate.Build),
        new PopupTemplate<UpgradeUI>(UpgradeTemplate.Build),
        new PopupTemplate<ChangeDataUI>(ChangeDataTemplate.Build),
        new PopupTemplate<PanelAvatar>(PanelAvatarTemplate.Build),
    ];

    /// <summary>Popups that must exist before anything asks for them. Each is listed above too.</summary>
    private static ISelfInstantiate[] Preloaded =>
    [
    ];

    public static SceneObject Build() =>
        Kit.Screen(CanvasOrder.Popup).Named("Popups")
            .Fading(out var group)
            .With(new PopupManager { canvasGroup = group, popups = Popups, preloadPopups = Preloaded });
}
