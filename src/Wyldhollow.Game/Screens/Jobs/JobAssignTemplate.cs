/*
 * Builds the pieces of the job screens in code and hands them to the components that run them.
 * Build makes the worker list with the material chooser inside it, and WorldButton makes the
 * button that opens the list. WorkerLine and MaterialTile are passed to templates, from which
 * JobAssignUI and ChooseResourcePanel spawn a row per worker and a tile per material. Parts are
 * made first, since the components take them as required members, and clicks are wired once the
 * component exists.
 */
namespace Wyldhollow.Game.Screens.Jobs;

/// <summary>The list of workers, the material chooser over it, and the button in the world that opens them.</summary>
public static class JobAssignTemplate
{
    /// <summary>
    /// Shared by both faces of the job slot, so the slot keeps its size when one replaces the
    /// other.
    /// </summary>
    private const float JobSize = 112;

    public static SceneObject Build()
    {
        var popup = Kit.Popup(
            "jobs", out var frame,
            Kit.ScrollList(out var list).MinHeight(300).MaxHeight(680),
            Kit.Row(
                Kit.Amount(Theme.Heading with { Size = 48 }, "ui_worker", out var count),
                Kit.Spacer(),
                Kit.Button(Theme.Red, "jobs_remove_all", out var removeAll)));
        var screen = new JobAssignUI
        {
            tutHand = Kit.Hand().Hidden(),
            popupAnimator = frame,
            workerElementTemplate = new(WorkerLine),
            scrollElement = list,
            workerElementHolder = list.Content.Owner,
            chooseResourcePanel = Chooser(),
            textWorkerCount = count,
        };
        removeAll.Clicked += screen.OnClickRemoveAll;
        frame.CloseClicked += screen.OnClickClose;
        // The chooser starts hidden and is reached through its panel's Owner, because Chooser
        // returns the component and not the popup. The hand hangs here only until PointAt moves it
        // to a row.
        return popup.Containing(screen.tutHand, screen.chooseResourcePanel.Owner.Hidden()).With(screen);
    }

    public static SceneObject WorldButton(Vector2 offset)
    {
        var hand = Kit.InWorld(Kit.Layers(Kit.Hand())).Hidden();
        // The hand was hidden on the line above, so the search has to include hidden pieces to
        // find its canvas.
        hand.FindInChildren<WorldCanvas>(includeHidden: true)!.Drawing.Order = 3;
        // The same hand goes to the component, which shows and hides it, and into the button's
        // piece, which carries it in the world.
        return NearbyButtonTemplate.Build(
                Theme.Gold, "ui_worker", "jobs", offset,
                (face, touch, area) =>
                    new JobAssignButton { button = face, touchCollider = touch, area = area, tutHand = hand })
            .Containing(hand);
    }

    private static SceneObject WorkerLine()
    {
        // Two faces lie in one place: a plus for an idle worker, and the material with a refresh
        // mark for a busy one. WorkerAssignElement.Init shows one and hides the other.
        var job = Kit.Layers(
            Kit.Plate(Theme.Green.Slab).Size(JobSize, JobSize).Out(out var add)
                .Containing(Kit.Art("Interface/plus", 56, 56).Anchored(Anchor.Center, 0, 4)),
            Kit.IconSlot(out var material, JobSize).Out(out var change)
                .Containing(Kit.Icon("ui_refresh", 48).Floating(Anchor.BottomRight, 12, -8)));
        var line = Kit.Card(
                Kit.IconSlot(out var avatar),
                Kit.Details(Kit.Text(Theme.Heading, out var name), Kit.Text(Theme.Detail, out var status)),
                job)
            .Tappable(out var button);
        // The hand is held by the whole slot and not by either face, so it does not vanish with
        // the face that is hidden. The click belongs to the whole card, so both faces lead to the
        // chooser.
        var element = new WorkerAssignElement
        {
            tutHandHolder = job,
            changeMaterialPanel = change,
            addMaterialPanel = add,
            textCharacterName = name,
            textCharacterStatus = status,
            iconMaterial = material,
            avatarWorker = avatar,
        };
        button.Clicked += element.OnClick;
        return line.With(element);
    }

    private static ChooseResourcePanel Chooser()
    {
        var popup = Kit.Popup(
            "jobs", Kit.NarrowPopup, out var frame,
            Kit.Text(Theme.Body, "jobs_choose"),
            Kit.Grid(208, 204, columns: 3).Justifying(Alignment.Center).Out(out var grid),
            Kit.Button(Theme.Green, "confirm", out var confirm));
        // The popup's own title serves as the worker's name: "jobs" is only its first key, and
        // ChooseResourcePanel.Show replaces it.
        var panel = new ChooseResourcePanel
        {
            tutHand = Kit.Hand().Hidden(),
            btnConfirm = confirm.Owner,
            textWorkerName = frame.Title!,
            popupAnimator = frame,
            elementHolder = grid,
            elementTemplate = new(MaterialTile),
        };
        confirm.Clicked += panel.OnClickConfirm;
        frame.CloseClicked += panel.OnClickClose;
        // With attaches the panel to the popup, and that is what makes panel.Owner usable by
        // Build.
        popup.Containing(panel.tutHand).With(panel);
        return panel;
    }

    private static SceneObject MaterialTile()
    {
        // The chosen look is a separate plate over the card, switched by
        // ChooseResourcePanel.Select, so the tile's own backing stays as it is.
        var tile = Kit.Piece("Material").Backed(Theme.Card).Tappable(out var button).Containing(
            Kit.Plate(Theme.ChosenCard).Filling().Out(out var selection),
            Kit.Text(Theme.Heading with { Size = 26 }, out var name).Floating(Anchor.AlongTop, 0, -10)
                .Margin(new Insets(8, 0)),
            Kit.Amount(Theme.Caption with { Size = 30 }, "ui_worker", out var count).Anchored(Anchor.Bottom, 0, 10),
            Kit.Icon(100, out var icon).Anchored(Anchor.Center, 0, 4));
        var element = new ChooseResourceElement
        {
            tutHandHolder = icon.Owner,
            selection = selection,
            textCount = count,
            textName = name,
            iconMaterial = icon,
        };
        button.Clicked += element.OnClick;
        return tile.With(element);
    }
}
