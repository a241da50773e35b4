/*
 * Builds the scene object that holds the popups, and hands its manager and its rehearsal the
 * templates they work from. Build joins a fading canvas with a PopupManager, which gets the full
 * list and the short preload list, and a PopupRehearsal, which gets a list picked by map mode. The
 * rehearsal makes and briefly shows its popups one after another, in list order, while the loading
 * screen still covers the map.
 */
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Buffs;
using Wyldhollow.Game.Screens.Chests;
using Wyldhollow.Game.Screens.DailyReward;
using Wyldhollow.Game.Screens.Jobs;
using Wyldhollow.Game.Screens.Levels;
using Wyldhollow.Game.Screens.Missing;
using Wyldhollow.Game.Screens.Profile;
using Wyldhollow.Game.Screens.Research;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Screens.Settings;
using Wyldhollow.Game.Screens.Trade;
using Wyldhollow.Game.Screens.Travel;
using Wyldhollow.Game.Screens.Travel.Minimap;
using Wyldhollow.Game.Screens.Upgrade;
using Wyldhollow.Game.Shop.Offers.RemoveAds;
using Wyldhollow.Game.Shop.Storefront;

namespace Wyldhollow.Game.Screens;

/// <summary>The popup layer, with the template of every single-instance popup.</summary>
public static class PopupLayerTemplate
{
    /// <summary>
    /// Each entry pairs a popup type with the method that builds its scene object. The array and
    /// its templates are created anew on every read, so a popup that is also preloaded or rehearsed
    /// has a separate template object in each list, and only the popup type links them. Every type
    /// in the preload and rehearsal lists stands here too.
    /// </summary>
    private static ITemplateAssign[] Popups =>
    [
        new PopupTemplate<Notify>(NotifyTemplate.Build),
        new PopupTemplate<RewardPanelController>(RewardPanelTemplate.Build),
        new PopupTemplate<LevelUpUI>(LevelUpTemplate.Build),
        new PopupTemplate<LevelupInfoUI>(LevelupInfoTemplate.Build),
        new PopupTemplate<ResourceMissingUI>(ResourceMissingTemplate.Build),
        new PopupTemplate<CoinMissingUI>(CoinMissingTemplate.Build),
        new PopupTemplate<BackpackPanelController>(BackpackTemplate.Build),
        new PopupTemplate<DungeonBackpackPanelController>(DungeonBackpackTemplate.Build),
        new PopupTemplate<DailyRewardUI>(DailyRewardTemplate.Build),
        new PopupTemplate<JobAssignUI>(JobAssignTemplate.Build),
        new PopupTemplate<ResearchUI>(ResearchTemplate.Build),
        new PopupTemplate<MapUI>(ChartTemplate.Build),
        new PopupTemplate<BuffUI>(BuffTemplate.Build),
        new PopupTemplate<ChestAdsUI>(ChestAdsTemplate.Build),
        new PopupTemplate<RateusPanelUI>(RateusTemplate.Build),
        new PopupTemplate<MinimapUI>(MinimapTemplate.Build),
        new PopupTemplate<TradePanelController>(TradeTemplate.Build),
        new PopupTemplate<UpgradeUI>(UpgradeTemplate.Build),
        new PopupTemplate<ShopPanelController>(ShopTemplate.Build),
        new PopupTemplate<RemoveAdsUI>(RemoveAdsTemplate.BuildPopup),
        new PopupTemplate<ChangeDataUI>(ChangeDataTemplate.Build),
        new PopupTemplate<PanelAvatar>(PanelAvatarTemplate.Build),
    ];

    /// <summary>Popups that must exist before anything asks for them. Each is listed above too.</summary>
    private static ISelfInstantiate[] Preloaded =>
    [
        new PopupTemplate<LevelUpUI>(LevelUpTemplate.Build),
    ];

    /// <summary>
    /// The popups that the buttons round the screen open, and walking into the upgrade house, heavy enough to stall
    /// their first frame.
    /// </summary>
    private static IRehearsable[] Rehearsed(MapMode mode) => mode == MapMode.Dungeon
        ?
        [
            new PopupTemplate<DungeonBackpackPanelController>(DungeonBackpackTemplate.Build),
            new PopupTemplate<BackpackPanelController>(BackpackTemplate.Build),
            new PopupTemplate<LevelupInfoUI>(LevelupInfoTemplate.Build),
        ]
        :
        [
            new PopupTemplate<DungeonBackpackPanelController>(DungeonBackpackTemplate.Build),
            new PopupTemplate<MinimapUI>(MinimapTemplate.Build),
            new PopupTemplate<MapUI>(ChartTemplate.Build),
            new PopupTemplate<BackpackPanelController>(BackpackTemplate.Build),
            new PopupTemplate<DailyRewardUI>(DailyRewardTemplate.Build),
            new PopupTemplate<JobAssignUI>(JobAssignTemplate.Build),
            new PopupTemplate<ResearchUI>(ResearchTemplate.Build),
            new PopupTemplate<LevelupInfoUI>(LevelupInfoTemplate.Build),
            new PopupTemplate<UpgradeUI>(UpgradeTemplate.Build),
        ];

    /// <summary>
    /// Fading comes first because it yields the canvas group that the manager needs. The dungeon
    /// rehearses three popups and any other mode nine. ShopWarmup.Begin is passed on, not called
    /// here: the rehearsal invokes it once, just before it makes its first popup, and not at all if
    /// the map can already be seen by then.
    /// </summary>
    public static SceneObject Build(MapMode mode) =>
        Kit.Screen(CanvasOrder.Popup).Named("Popups")
            .Fading(out var group)
            .With(new PopupManager { canvasGroup = group, popups = Popups, preloadPopups = Preloaded })
            .With(new PopupRehearsal { popups = Rehearsed(mode), compileAhead = ShopWarmup.Begin });
}
