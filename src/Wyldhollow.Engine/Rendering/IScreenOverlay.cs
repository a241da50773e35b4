namespace Wyldhollow.Engine.Rendering;

/// <summary>Something drawn over the finished world, in screen pixels with y up.</summary>
public interface IScreenOverlay
{
    void Draw(Painter painter);
}
