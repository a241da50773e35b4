namespace Wyldhollow.Game.World.Terrain;

/// <summary>Chance that depends only on the place, so the island looks the same on every visit.</summary>
public static class CellNoise
{
    /// <summary>From 0 up to 1; each salt gives another value for the same cell.</summary>
    public static float At(Cell cell, int salt)
    {
        var hash = (uint)((cell.X * 374761393) + (cell.Y * 668265263) + (salt * 1442695041));
        hash = (hash ^ (hash >> 16)) * 0x7feb352d;
        hash = (hash ^ (hash >> 15)) * 0x846ca68b;
        return ((hash ^ (hash >> 16)) & ushort.MaxValue) / (ushort.MaxValue + 1f);
    }

    /// <summary>A shift of up to a half either way on both axes.</summary>
    public static Vector2 Shift(Cell cell, int salt) => new(At(cell, salt + 101) - 0.5f, At(cell, salt + 211) - 0.5f);

    public static T Pick<T>(IReadOnlyList<T> choices, Cell cell, int salt) =>
        choices[(int)(At(cell, salt + 307) * choices.Count)];
}
