using Wyldhollow.Game.Screens.Buffs;
using Wyldhollow.Game.Screens.Christmas;
using Wyldhollow.Game.Screens.DailyReward;
using Wyldhollow.Game.Screens.Dialogue;
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.Screens.Race;
using Wyldhollow.Game.Screens.Tester;
using Wyldhollow.Game.Screens.Tutorials;
using Wyldhollow.Game.Shop.Offers;

namespace Wyldhollow.Game.Screens.Hud;

/// <summary>
/// Everything that lies over a map, round its edges: the middle of the screen stays free for the world.
/// </summary>
public static class HudTemplate
{
    private const float Edge = 26;
    private const float UnderTopBar = 138;
    private const float IconSize = 100;
    private const float IconCellWidth = 116;
    private const float IconCellHeight = 136;

    public static SceneObject Build(MapMode mode = MapMode.Surface) =>
        new SceneObject("Interface").Containing(
            JoystickTemplate.Build(),
            ArrowFindTemplate.Build(),
            PopupLayerTemplate.Build(mode),
            DialogTemplate.Build(),
            CheatTemplate.Build(),
            Kit.Screen(CanvasOrder.Hud, Edges(mode), WalkingHint(mode)).Named("Hud"),
            new SceneObject("Tutorials").With(new TextTut { Enabled = mode == MapMode.Surface })
                .Containing(EquipmentTutTemplate.Build(mode))
                .Containing(mode == MapMode.Dungeon ? [] : [RaceLessonTemplate.Build()]));

    /// <summary>An icon for the sides of the display: a button, with room for a countdown under it.</summary>
    public static SceneObject Icon(string iconId, out Button button, out Label countdown) =>
        Cell(Kit.IconButton(iconId, out button, IconSize), out countdown);

    public static SceneObject Icon(Tone tone, SceneObject picture, out Button button, out Label countdown) =>
        Cell(Kit.SquareButton(tone, IconSize, out button, picture), out countdown);

    private static SceneObject Cell(SceneObject button, out Label countdown) =>
        Kit.Piece(button.Name).Size(IconCellWidth, IconCellHeight).Containing(
            button.Anchored(Anchor.Top),
            Kit.Text(Theme.Caption with { Size = 24 }, out countdown).Floating(Anchor.AlongBottom));

    /// <summary>Under the quest card: running buffs and live events.</summary>
    private static IEnumerable<SceneObject> LeftIcons(MapMode mode) =>
    [
        .. mode == MapMode.Dungeon ? [] : new[] { RaceIconTemplate.Build(), NoelBoxTemplate.Icon() },
        BuffDurationTemplate.Build(),
    ];

    /// <summary>Under the settings button: the daily reward and the offers. Hidden icons take no room.</summary>
    private static IEnumerable<SceneObject> RightIcons(MapMode mode) =>
    [
        .. mode == MapMode.Dungeon ? [] : DailyRewardTemplate.Icon(),
        .. mode == MapMode.Dungeon ? [] : OfferIconsTemplate.Build(),
    ];

    /// <summary>In the lower right corner.</summary>
    private static IEnumerable<SceneObject> BottomBar(MapMode mode) =>
    [
        BottomRegionTemplate.Build(mode),
    ];

    // Standing still is how one fights, so in the dungeon it is no sign of being lost.
    private static SceneObject WalkingHint(MapMode mode) =>
        mode == MapMode.Surface ? JoystickSuggestTemplate.Build() : JoystickSuggestTemplate.Build().Hidden();

    private static SceneObject Edges(MapMode mode) =>
        Kit.Group(
                "Edges",
                TopRegionTemplate.Build(),
                Kit.Grid(IconCellWidth, IconCellHeight, columns: 2, RightIcons(mode)).Named("RightIcons")
                    .Spaced(8).Justifying(Alignment.End).Anchored(Anchor.TopRight, 10, 16 - UnderTopBar)
                    .ByShape(
                        wide: icons => icons.Get<GridLayout>().Columns = 2,
                        tall: icons => icons.Get<GridLayout>().Columns = 1),
                Kit.Row(BottomBar(mode)).Named("Bottom").Anchored(Anchor.BottomRight, 0, 6),
                Kit.Column(
                    QuestTemplate.Build(mode),
                    Kit.Row(LeftIcons(mode)).Named("LeftIcons").Spaced(8).Aligning(Alignment.Start))
                    .Named("Left").Aligning(Alignment.Start).Anchored(Anchor.TopLeft, 0, -UnderTopBar))
            .Margin(Edge);
}
