using SkiaSharp;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>A way to get the renderer's frames into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Where sprite pages can take their pixels without being drawn into; null to draw into them.</summary>
    IDeviceTextures? Textures { get; }

    /// <summary>Where a frame can be set going before the whole of it is drawn; null when drawing is immediate.</summary>
    IDeviceQueue? Queue { get; }

    bool WaitsForRefresh { set; }

    void Show(Action<SKCanvas> draw, Vector2 size);
}
