namespace Wyldhollow.Engine.Rendering;

/// <summary>How a sprite is coloured when it is drawn.</summary>
/// <param name="Tint">Multiplies the colours; its alpha is the opacity.</param>
/// <param name="Flash">How far the colours are washed to white, 0 to 1.</param>
/// <param name="Grey">Drains the colour.</param>
/// <param name="Shine">Where a glint stands on its way across, between 0 and 1; none outside that.</param>
/// <param name="Silhouette">Keeps only the outline, filled with the tint.</param>
public readonly record struct Look(
    Color Tint, float Flash = 0, bool Grey = false, float Shine = 0, bool Silhouette = false)
{
    public static readonly Look Plain = new(Color.White);

    public static implicit operator Look(Color tint) => new(tint);

    public Look Faded(float opacity) => this with { Tint = Tint.WithAlpha(Tint.A * opacity) };
}
