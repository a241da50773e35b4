namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// The drawing device's queue of work. Skia's flush only hands its work to the driver, and software GL rasterises none
/// of it until it is told to begin, or the frame is swapped.
/// </summary>
public interface IDeviceQueue
{
    /// <summary>Hands the device all that has been drawn so far and has it begin on that, without waiting for it.</summary>
    void Begin();
}
