/*
 * Builds the level-up screen: one hidden popup for the island level and one for the combat level,
 * both under a LevelUpUI that picks which to show. Both come from the same Group method, and only
 * the combat one gets the row of attack and health gains. LevelUpUI cannot be made without the
 * popups' parts, and the buttons cannot be connected without LevelUpUI, so Group returns its parts
 * together with a Bind function to call afterwards.
 */
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Screens.Levels;

/// <summary>A medal with the new level in turning light, over what it brings.</summary>
public static class LevelUpTemplate
{
    private const float MedalSize = 250;
    /// <summary>
    /// The reward strip is 32 higher than this, which leaves room for the grid's padding of 16
    /// above and below a row.
    /// </summary>
    private const float Cell = RewardCellTemplate.CellSize;

    public static SceneObject Build()
    {
        var gains = Kit.Row(
            Gain("ui_sword", out var attackBefore, out var attack),
            Gain("ui_heart", out var healthBefore, out var health));
        var (island, combat) = (Group("level_up", Theme.Blue), Group("combat_level_up", Theme.Red, gains));
        var screen = new LevelUpUI
        {
            islandGroup = island.Parts,
            combatGroup = combat.Parts,
            textAtkPrevious = attackBefore,
            textAtkCurrent = attack,
            textHpPrevious = healthBefore,
            textHpCurrent = health,
            rewardElementTemplate = new(() => RewardCellTemplate.Build()),
            levelUpClip = Sounds.LevelUp,
            levelUpCombatClip = Sounds.CombatLevelUp,
        };
        island.Bind(screen);
        combat.Bind(screen);
        // The combat popup must start hidden, as LevelUpUI takes it for the one on show whenever
        // it is active.
        return Kit.Group("Level up", island.Parts.popup.Owner.Hidden(), combat.Parts.popup.Owner.Pausing().Hidden())
            .With(screen);
    }

    /// <summary>A strip of reward cells, which go under the view's content.</summary>
    public static SceneObject RewardStrip(out ScrollView view, params IEnumerable<SceneObject> cells) =>
        Kit.Scroll(
                out view,
                Kit.Grid(Cell, Cell, LevelUpUI.RewardsInView, cells).Justifying(Alignment.Center)
                    .Padded(new Insets(0, 16)))
            .Height(Cell + 32).Backed(Theme.Card);

    private static (LevelUpUI.UIGroup Parts, Action<LevelUpUI> Bind) Group(
        string titleKey, Tone tone, params SceneObject[] extras)
    {
        // This row and the plain one below each have a claim button on Esc. LevelUpUI.OfferAd
        // keeps just one of the rows active.
        var withAd = Kit.Row(
            Kit.Button(Theme.Blue, out var watch, AdButtonTemplate.Symbol(), Kit.Text(Theme.Bold, "claim_double"))
                .Guarded(),
            Kit.Button(Theme.Green, "Claim", out var claimOnce).OnEscape()).Spaced(32);
        var plain = Kit.Row(Kit.Button(Theme.Green, "Claim", out var claim).MinWidth(340).Shining().OnEscape());
        Kit.Popup(
            titleKey, 840, out var frame,
            [Medal(tone, out var level, out var title), .. extras, RewardStrip(out var scroll), withAd, plain]);
        // Leaves the claim and ad buttons as the ways out. The popup must have been given a close
        // button, or this throws.
        frame.CloseButton!.Owner.SetActive(false);
        // LevelUpUI.Open plays a fanfare, which takes the place of the frame's usual sound.
        frame.OpenSound = null;

        var parts = new LevelUpUI.UIGroup
        {
            popup = frame,
            textLevel = level,
            adsPanel = withAd,
            noAdsPanel = plain,
            rewardScroll = scroll,
            title = title,
        };
        return (parts, Bind);

        // Call this once for each group, as a second call would add the same handlers again.
        void Bind(LevelUpUI screen)
        {
            watch.Clicked += screen.OnClickWatchAds;
            claimOnce.Clicked += screen.OnClickClose;
            claim.Clicked += screen.OnClickClose;
        }
    }

    /// <summary>
    /// From a MedalSize of 250 the laurel is 400 wide, the plate 150 across and the level's text
    /// 130 wide, so the number keeps within the plate.
    /// </summary>
    private static SceneObject Medal(Tone tone, out Label level, out UISkeletonAnimationController title) =>
        Kit.Piece("Stage").Height(MedalSize + 40).Containing(
            Kit.Rays(420, Theme.Gold.Middle.WithAlpha(0.8f)),
            Kit.Piece("Medal").Size(MedalSize * 1.6f, MedalSize).Animated("medal")
                .With(new UISkeletonAnimationController(), out title)
                .Containing(
                    Kit.Art("Interface/laurel", MedalSize * 1.6f, MedalSize),
                    Kit.Plate(Theme.Outlined(tone.Middle, Theme.Round)).Size(MedalSize * 0.6f, MedalSize * 0.6f),
                    Kit.Text(Theme.Title with { Size = 88 }, out level).Width(MedalSize * 0.52f)));

    /// <summary>
    /// Both cards grow by the same share, so they split the row's spare room evenly.
    /// </summary>
    private static SceneObject Gain(string iconId, out Label before, out Label now) =>
        Kit.Card(Kit.Icon(iconId, 60), Kit.Change(out before, out now)).Grow();
}
