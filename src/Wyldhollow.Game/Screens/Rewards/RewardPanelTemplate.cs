/*
 * Builds the reward popup and hands its parts to a RewardPanelController, which fills the grid and
 * picks a button row by state name. The normal state has one Claim button; the double state pairs
 * an ad button with a Claim of its own. Both Claims end in OnClickClose, while the ad button goes
 * to OnClickDoubleRewards.
 */
namespace Wyldhollow.Game.Screens.Rewards;

/// <summary>Prizes on a board, in front of turning rays of light.</summary>
public static class RewardPanelTemplate
{
    private const float Cell = RewardCellTemplate.CellSize;

    public static SceneObject Build()
    {
        // The least height is one row of cells plus the padding of 24 above and 24 below.
        var prizes = Kit.Grid(Cell, Cell, columns: 5).Justifying(Alignment.Center).Padded(new Insets(0, 24))
            .MinHeight(Cell + 48);
        var doubling =
            AdButtonTemplate.Build(AdsTypeEnum.ads_x2reward_island, out var ad, Kit.Text(Theme.Bold, "claim_double"));
        var buttons = Kit.States(
            out var states,
            Kit.Row(Kit.Button(Theme.Green, "Claim", out var claim).MinWidth(340).Shining().OnEscape())
                .Animated("pop").Named(RewardPanelController.NormalState),
            Kit.Row(doubling, Kit.Button(Theme.Green, "Claim", out var claimSingle).OnEscape())
                .Spaced(32).Animated("pop").Named(RewardPanelController.DoubleRewardState));

        var popup = Kit.Popup("rewards", out var frame, Kit.Scroll(out _, prizes), buttons.Height(Theme.ButtonHeight));
        // With the close button hidden, the player leaves by a Claim button, which also answers
        // the escape key.
        frame.CloseButton!.Owner.SetActive(false);
        frame.OpenSound = Sounds.Reward;
        frame.Window.Owner.Containing(Kit.Rays(1300, Theme.Gold.Light.WithAlpha(0.75f)).Out(out var rays));
        // Index 0 puts the rays before the window's other children, so that they lie behind the
        // prizes.
        rays.SiblingIndex = 0;

        var panel = new RewardPanelController
        {
            popup = frame,
            rewardElementTemplate = new(() => RewardCellTemplate.Build()),
            adsBtn = ad,
            container = prizes,
            popupStateMachine = states,
        };
        claim.Clicked += panel.OnClickClose;
        claimSingle.Clicked += panel.OnClickClose;
        ad.btn.Clicked += panel.OnClickDoubleRewards;
        return popup.With(panel);
    }
}
