/*
 * Fills the island popup from the map table and starts the voyage. Show sets the name, picture and
 * resource slots, and either the go button or the reason why it is missing; a map id without a row
 * opens nothing. OnClickGo relies on the map id that Show stored.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens.Travel;

/// <summary>An island's picture and resources, and the button that sails there.</summary>
public sealed class MapInfo : Component
{
    public required PopupFrame animator;
    public required Label textName;
    public required Picture iconIsland;
    public required MapInfoElement[] elements;
    public required IReadOnlyDictionary<string, Sprite> mapSprites;
    public required Button btnGo;

    /// <summary>Says why there is no button.</summary>
    public required Label textStatus;

    private string mapId = "";
    private bool hasClick;

    public void Show(string mapId)
    {
        if (ConfigWrapperMap.GetMapData(mapId) is not { } row)
            return;

        this.mapId = mapId;
        animator.Appear();
        textName.Key = NameKey.Of(mapId);
        iconIsland.Sprite = mapSprites.GetValueOrDefault(mapId);
        foreach (var (index, element) in elements.Index())
        {
            element.Owner.SetActive(index < row.resources.Length);
            if (index < row.resources.Length)
                element.Init(row.resources[index]);
        }

        var isHere = mapId == DataWrapperMap.CurrentMap.ID;
        // Reaching the level exactly is enough: unlock level 5 opens at level 5. Button and status
        // are opposites, so one of the two is switched on.
        btnGo.Owner.SetActive(DataWrapperInfo.Level >= row.unlockLevel && !isHere);
        textStatus.Owner.SetActive(!btnGo.Owner.IsActiveSelf);
        textStatus.Text =
            string.Format(GameUtils.GetTranslateText(isHere ? "map_here" : "map_needs_level"), row.unlockLevel);
    }

    public void OnClickGo()
    {
        if (hasClick)
            return;

        hasClick = true;
        // The destination becomes the current map before the load, so code that runs in the new
        // scene reads the right island.
        DataWrapperMap.CurrentMap = DataWrapperMap.GetMapById(mapId);
        SceneController.Instance!.LoadScene(mapId);
    }

    public void OnClickClose() => animator.Disappear();
}
