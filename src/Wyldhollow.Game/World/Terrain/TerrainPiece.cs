using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>One square of the terrain. After a change it shows its old picture until the new one is painted.</summary>
/// <param name="portray">The square as its tiles are now; null for open sea.</param>
internal sealed class TerrainPiece(Func<Sprite?> portray)
{
    private Sprite? next;

    public Sprite? Picture { get; private set; } = portray();

    public bool IsOutdated { get; set; }

    public void CatchUp(Painter painter)
    {
        if (IsOutdated && next is null)
        {
            (next, IsOutdated) = (portray(), false);
            if (next is null)
                Show(null);
        }

        if (next is null)
            return;

        if (!painter.IsLive || painter.IsReady(next))
            Show(next);
        else
            painter.PrepareAhead(next);
    }

    public void Forget()
    {
        Free(next);
        Show(null);
    }

    private static void Free(Sprite? picture)
    {
        if (picture is not null)
            Run.State<Renderer>().Forget(picture);
    }

    private void Show(Sprite? picture)
    {
        Free(Picture);
        (Picture, next) = (picture, null);
    }
}
