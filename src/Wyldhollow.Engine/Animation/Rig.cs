using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Animation;

/// <summary>Shows a jointed figure from content/Art/Rigs in the world.</summary>
public sealed class Rig(string name) : Drawable, IPuppetShower, IFadable
{
    public Puppet Puppet { get; } = new(name);

    public Color Tint { get; set; } = Color.White;

    /// <summary>Fills the figure's outline behind it, so it shows as far as the figure has faded.</summary>
    public Color Backing { get; set; }

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public override Rect LocalBounds => Puppet.Bounds;

    protected override bool NotesBoundsChanges => true;

    protected internal override void Draw(Painter painter)
    {
        if (Backing.A > 0)
            Puppet.Draw(painter, Matrix3x2.Identity, new Look(Backing, Silhouette: true));
        Puppet.Draw(painter, Matrix3x2.Identity, Tint);
    }
}
