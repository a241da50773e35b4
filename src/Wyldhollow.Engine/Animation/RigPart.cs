using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Animation;

/// <summary>Draws one bone of the rig beside it in a layer of its own, free of the rig's tint.</summary>
public sealed class RigPart : Drawable
{
    private readonly Puppet puppet;

    public RigPart(Rig rig, string bone)
    {
        puppet = rig.Puppet;
        puppet.SetApart(bone);
    }

    public override Rect LocalBounds => puppet.Bounds;

    protected override bool NotesBoundsChanges => true;

    protected internal override void Draw(Painter painter) => puppet.DrawApart(painter);
}
