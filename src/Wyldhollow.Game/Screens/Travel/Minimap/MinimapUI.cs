using Wyldhollow.Engine.Cameras;

namespace Wyldhollow.Game.Screens.Travel.Minimap;

/// <summary>A live picture of the island from above, on which the player picks a teleporter.</summary>
public sealed class MinimapUI : BasePopup<MinimapUI>
{
    private const float WidestSize = 23;
    private const float SizeRange = 15;
    private const float CloseSeconds = 0.5f;

    public required CameraPicture map;
    public required PopupFrame animator;
    public required Slider zoomSlider;

    private static WorldCamera MiniMapCam => MinimapGenerator.Instance!.minimapCam;

    public static void StaticShow() => Instance.Show();

    public static void StaticClose() => CloseIfShowing();

    public void Show()
    {
        if (IsShowing)
            return;

        map.Camera = MiniMapCam;
        zoomSlider.Value = (WidestSize - MiniMapCam.Size) / SizeRange;
        animator.Appear();
        MiniMapCam.Owner.Get<FollowObject>().offset = Vector2.Zero;
    }

    /// <summary>Wired at once, so that a rehearsal behind the loading screen draws the island too.</summary>
    public override void Initialize() => map.Camera = MinimapGenerator.Instance?.minimapCam;

    public void OnChangeSliderValue(float value) => MiniMapCam.Size = WidestSize - SizeRange * value;

    public override void OnClickClose() => animator.Disappear(CloseSeconds);

    protected override void OnEnable() => MinimapGenerator.Instance?.minimapCam.Enabled = true;

    protected override void OnDisable() => MinimapGenerator.Instance?.minimapCam.Enabled = false;
}
