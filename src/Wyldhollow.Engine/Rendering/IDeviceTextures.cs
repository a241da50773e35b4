namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// Makes textures on the drawing device that pixels are copied into rather than drawn into. Software GL can make every
/// draw that reads a texture once drawn into wait for its rasteriser, long after that drawing has finished.
/// </summary>
public interface IDeviceTextures
{
    /// <summary>A texture cleared to nothing, or null when the device cannot make one.</summary>
    IWritableTexture? Create(int width, int height);
}
