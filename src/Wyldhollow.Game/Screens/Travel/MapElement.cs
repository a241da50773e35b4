namespace Wyldhollow.Game.Screens.Travel;

/// <summary>One island on the chart: grey until its level is reached, and marked while the player is on it.</summary>
public sealed class MapElement : Component
{
    public required string mapId;
    public required SceneObject panelLock;
    public required SceneObject iconCurrentMap;
    public required SceneObject highlightCurrentMap;
    public required Picture iconMap;
    public required Label textName;
    public required Label textQuestCount;

    public void OnClick() => MapUI.Instance.mapInfoPopup.Show(mapId);

    protected override void OnEnable()
    {
        // An island that the map table leaves out is not on offer.
        var row = ConfigWrapperMap.GetMapData(mapId);
        var isLocked = row is null || DataWrapperInfo.Level < row.unlockLevel;
        textQuestCount.Text = row is null ? "" : $"{DataWrapperInfo.Level}/{row.unlockLevel}";
        panelLock.SetActive(isLocked);
        textName.Key = NameKey.Of(mapId);
        textName.Owner.SetActive(!isLocked);
        iconMap.IsGrey = isLocked;

        var isCurrent = mapId == DataWrapperMap.CurrentMap.ID;
        iconCurrentMap.SetActive(isCurrent);
        highlightCurrentMap.SetActive(isCurrent);
    }
}
