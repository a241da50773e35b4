namespace Wyldhollow.Game.World.Terrain;

/// <summary>A material's colour, and that of its edges and shaded side.</summary>
public readonly record struct Tones(Color Light, Color Dark)
{
    public Tones(uint light, uint dark) : this(Color.Hex(light), Color.Hex(dark))
    {
    }
}
