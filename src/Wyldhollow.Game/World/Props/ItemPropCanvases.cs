namespace Wyldhollow.Game.World.Props;

/// <summary>The two canvases that flying icons cross, made on first use and kept for the run.</summary>
internal static class ItemPropCanvases
{
    private const int OverlayOrder = 100;

    private static readonly RunLocal<SceneObject> overlayCanvas =
        new(() => Build("Item Prop Canvas Overlay", OverlayOrder));
    private static readonly RunLocal<SceneObject> normalCanvas = new(() => Build("Item Prop Canvas Normal", order: 0));

    public static SceneObject Get(bool isOverlay) => (isOverlay ? overlayCanvas : normalCanvas).Value;

    private static SceneObject Build(string name, int order)
    {
        var canvas = new SceneObject(name).With(new ScreenCanvas { Order = order, TakesTouches = false });
        canvas.Persist();
        return canvas;
    }
}
