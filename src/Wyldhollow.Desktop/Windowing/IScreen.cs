using SkiaSharp;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>A way to get the renderer's frames into the window.</summary>
internal interface IScreen : IDisposable
{
    bool WaitsForRefresh { set; }

    void Show(Action<SKCanvas> draw, Vector2 size);
}
