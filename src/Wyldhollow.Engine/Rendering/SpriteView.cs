/*
 * Holds one sprite with its tint, effects and flip, and passes them to the painter when drawn.
 * Setting the sprite or the flip reports changed bounds, because LocalBounds is worked out from
 * those two.
 */
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Rendering;

/// <summary>Shows one sprite in the world, its pivot on the owner.</summary>
public sealed class SpriteView : Drawable, IFadable
{
    public SpriteView()
    {
    }

    public SpriteView(string address) => Sprite = Sprites.Get(address);

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            NoteBoundsChanged();
        }
    }

    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Stored inside Tint, so assigning Tint later replaces a faded alpha as well.
    /// </summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public float Flash { get; set; }

    public bool Grey { get; set; }

    public float Shine { get; set; }

    public bool FlipX
    {
        get;
        set
        {
            field = value;
            NoteBoundsChanged();
        }
    }

    protected override bool NotesBoundsChanges => true;

    /// <summary>
    /// Flipping mirrors about the pivot, to match Draw: bounds from x = -1 to 3 become -3 to 1.
    /// </summary>
    public override Rect LocalBounds =>
        Sprite?.Bounds is not { } bounds ? default
        : FlipX ? new Rect(-bounds.Max.X, bounds.Min.Y, bounds.Width, bounds.Height)
        : bounds;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, Matrix3x2.CreateScale(FlipX ? -1 : 1, 1), new Look(Tint, Flash, Grey, Shine));
    }
}
