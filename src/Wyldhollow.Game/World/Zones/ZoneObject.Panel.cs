using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Zones;

// The panel of what is still to be delivered, which floats on the water near the player.
public sealed partial class ZoneObject : ITriggerListener
{
    private const float PanelRange = 7;
    private const float SecondsBeforeCentering = 4;
    private const int PanelSearchReach = 4;

    public required UnlockUI unlockRequirePanel;

    private Routine? centerizeUnlockUIRoutine;

    private bool IsOutlined => ZoneBorder.Instance?.CurrentBounds.Contains(bounds.Position) == true;

    private bool IsPanelShown => unlockRequirePanel.Owner.IsActiveSelf;

    private Vector2 PanelHome => focusAnchor!.Position - Vector2.UnitY;

    public void ForceShowRequirement() => ShowPanelAt(PanelHome);

    /// <summary>Shows the panel at a point for a while, and then back in its own place.</summary>
    public void ForceShowRequirement(Vector2 focusPos)
    {
        ShowPanelAt(focusPos);
        centerizeUnlockUIRoutine?.Stop();
        centerizeUnlockUIRoutine = After(SecondsBeforeCentering, () => unlockRequirePanel.Position = PanelHome);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!IsPanelShown && other.Owner.Tag == Constants.Tag.SHOW_ZONE && !IsUnlock && IsQuestDone)
            ShowPanelAt(Grid.CellToWorld(PanelCellNear(PlayerPosition)));
    }

    protected override void OnUpdate()
    {
        if (IsPanelShown && !IsOutlined && unlockRequirePanel.Position.DistanceTo(PlayerPosition) > PanelRange)
            HidePanel();
    }

    private void ShowPanelAt(Vector2 position)
    {
        // An open zone has forgotten what was paid, and would ask for its whole price again.
        if (IsUnlock)
            return;

        unlockRequirePanel.SetData(State.GetCurrentUnlockProgress(zoneData.requirements));
        unlockRequirePanel.Position = position;
        unlockRequirePanel.Owner.SetActive(true);
    }

    private void HidePanel() => unlockRequirePanel.Owner.SetActive(false);

    private Cell PanelCellNear(Vector2 player)
    {
        var nearest = bounds.Cells().MinBy(cell => Grid.CellToWorld(cell).DistanceTo(player));
        return CellBlock.Of(nearest).Grown(PanelSearchReach).Cells()
            .OrderBy(cell => new Vector2(cell.X - nearest.X, cell.Y - nearest.Y).LengthSquared())
            .FirstOrDefault(HasRoomForPanel, nearest);
    }

    private bool HasRoomForPanel(Cell corner) => CellBlock.Spanning(corner - new Cell(1, 1), corner).Cells()
        .All(cell => bounds.Contains(cell) && Map.groundTilemap.Get(cell) == Map.waterTile);
}
