using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Animation;

/// <summary>Shows a jointed figure from content/Art/Rigs in the world.</summary>
public sealed class Rig(string name) : Drawable, IPuppetShower, IFadable
{
    public Puppet Puppet { get; } = new(name);

    public Color Tint { get; set; } = Color.White;

    /// <summary>How far the colours are washed to white, 0 to 1.</summary>
    public float Flash { get; set; }

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public override Rect LocalBounds => Puppet.Bounds;

    protected internal override void Draw(Painter painter) =>
        Puppet.Draw(painter, Matrix3x2.Identity, new Look(Tint, Flash));
}
