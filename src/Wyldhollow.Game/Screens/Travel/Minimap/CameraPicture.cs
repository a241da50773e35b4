/*
 * Draws the view of Camera into its own rectangle at each paint, and draws nothing while the
 * camera is missing or disabled.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens.Travel.Minimap;

/// <summary>Shows what a second camera sees.</summary>
public sealed class CameraPicture : Graphic
{
    public WorldCamera? Camera { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Camera is { Enabled: true } camera)
            Run.State<Renderer>().DrawPicture(painter, camera, Box.LocalRect);
    }
}
