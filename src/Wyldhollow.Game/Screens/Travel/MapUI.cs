/*
 * Opens the sea chart through its animator and closes it over half a second.
 */
namespace Wyldhollow.Game.Screens.Travel;

/// <summary>The sea chart, with a tile for each island.</summary>
public sealed class MapUI : BasePopup<MapUI>
{
    private const float CloseSeconds = 0.5f;

    public required MapInfo mapInfoPopup;
    public required PopupFrame animator;

    public static void StaticShow() => Instance.Show();

    public static void StaticClose() => CloseIfShowing();

    public void Show()
    {
        // An island's details left open last time would otherwise come up with the chart.
        mapInfoPopup.Owner.SetActive(false);
        animator.Appear();
    }

    public override void OnClickClose() => animator.Disappear(CloseSeconds);
}
