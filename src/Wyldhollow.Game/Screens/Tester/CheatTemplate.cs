/*
 * Builds the testers' tools as one "Tester" object with two children: a small screen in the corner
 * with the hammer and frame rate, and the popup, hidden at first. The hammer makes the popup
 * appear, and the popup's buttons call CheatUtils, which reads the text fields at the moment of
 * the click. Since CheatUtils sits on the common parent, switching that object off takes away both
 * children.
 */
namespace Wyldhollow.Game.Screens.Tester;

/// <summary>A hammer button with the frame rate beside it, and the testers' panel that it opens.</summary>
public static class CheatTemplate
{
    public static SceneObject Build()
    {
        // Item and count share the first row, but the add button stands beside the owner field and
        // uses all three.
        var popup = Kit.Popup(
            "tester", out var frame,
            Kit.Row(Field("tester_item", out var item), Field("tester_count", out var count)),
            Kit.Row(Field("tester_owner", out var owner), Command("tester_add", out var add)),
            Kit.Row(Field("tester_quest", out var quest), Command("tester_jump", out var jump)),
            Shortcuts(out var buffs, out var ad, out var walk, out var piggy),
            Kit.Amount(Theme.Heading, "ui_clock", out var time));
        var cheats = new CheatUtils
        {
            ifObjectId = owner,
            ifItemId = item,
            ifItemCount = count,
            ifQuest = quest,
            textTime = time,
        };
        add.Clicked += cheats.OnClickAddItem;
        jump.Clicked += cheats.OnClickCheatQuest;
        buffs.Clicked += cheats.OnClickCheatSpeed;
        ad.Clicked += cheats.OnClickAdsInterReward;
        piggy.Clicked += cheats.OnClickFullPiggy;
        walk.Clicked += cheats.OnClickAutoFindPath;
        // A second handler closes the popup, so that the walk can be watched.
        walk.Clicked += () => frame.Disappear();
        frame.CloseClicked += () => frame.Disappear();

        // The popup must start hidden, as only the hammer is meant to be there before a tap.
        return new SceneObject("Tester").With(cheats).Containing(Opener(frame), popup.Hidden());
    }

    /// <summary>More buffs, an ad, a walk to the quest's goal and a full piggy bank, each at a tap.</summary>
    private static SceneObject Shortcuts(out Button buffs, out Button ad, out Button walk, out Button piggy) =>
        Kit.Grid(
            412, Theme.ButtonHeight, columns: 2,
            Command("tester_buffs", out buffs),
            Command("tester_ad", out ad),
            Command("tester_walk", out walk),
            Command("tester_piggy", out piggy));

    /// <summary>
    /// The opener has a screen of its own on the Hud layer, apart from the popup, so it stays while
    /// the popup is closed. FPSDisplay writes the rate into the label beside the hammer.
    /// </summary>
    private static SceneObject Opener(PopupFrame frame)
    {
        var opener = Kit.Screen(
            CanvasOrder.Hud,
            Kit.Row(Kit.IconButton("ui_hammer", out var open, size: 76), Kit.Text(Theme.Caption, out var rate))
                .Anchored(Anchor.BottomLeft, 12, 12).With(new FPSDisplay { txtFPS = rate }));
        open.Clicked += frame.Appear;
        return opener;
    }

    /// <summary>
    /// Fields and command buttons share the width of 412, which keeps the rows and the shortcut
    /// grid in line.
    /// </summary>
    private static SceneObject Field(string hintKey, out TextField field) =>
        Kit.TextField(hintKey, out field).Width(412);

    private static SceneObject Command(string key, out Button button) =>
        Kit.Button(Theme.Blue, key, out button).Width(412);
}
