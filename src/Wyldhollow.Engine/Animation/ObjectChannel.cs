/*
 * Links one channel of a pose to a property of a scene object. Rest gives the value to use while
 * no clip drives the channel, and Write puts a sampled value on the object.
 */
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Animation;

/// <summary>Writes one animated property to a scene object.</summary>
internal sealed class ObjectChannel(SceneObject target, PoseProperty property)
{
    private const float ShownFrom = 0.5f;

    private readonly IFadable? fadable = target.Find<IFadable>();
    private float offset;

    /// <summary>
    /// Turn and Show start from the object's own state, while scale and alpha rest at 1 whatever
    /// the object has.
    /// </summary>
    public float Rest => property switch
    {
        PoseProperty.X or PoseProperty.Y => 0,
        PoseProperty.Turn => target.LocalRotation,
        PoseProperty.Show => target.IsActiveSelf ? 1 : 0,
        _ => 1,
    };

    public void Write(float value)
    {
        switch (property)
        {
            // Positions are offsets, so that the clip does not need to know where its object was put.
            case PoseProperty.X or PoseProperty.Y:
                // Only the change is added: after an offset of 3, a value of 5 moves the object by
                // 2, so moves made elsewhere in between are kept.
                target.LocalPosition += (property == PoseProperty.X ? Vector2.UnitX : Vector2.UnitY) * (value - offset);
                offset = value;
                break;
            case PoseProperty.Turn:
                target.LocalRotation = value;
                break;
            case PoseProperty.ScaleX:
                target.LocalScale = target.LocalScale with { X = value };
                break;
            case PoseProperty.ScaleY:
                target.LocalScale = target.LocalScale with { Y = value };
                break;
            case PoseProperty.Alpha:
                fadable?.Alpha = value;
                break;
            case PoseProperty.Show:
                target.SetActive(value >= ShownFrom);
                break;
        }
    }
}
