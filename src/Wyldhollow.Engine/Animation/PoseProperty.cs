namespace Wyldhollow.Engine.Animation;

/// <summary>What a clip can drive on a bone or an object.</summary>
internal enum PoseProperty
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
    Show,
}
