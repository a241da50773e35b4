namespace Wyldhollow.Engine.Physics;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Moved by code and impulses, and stopped by solids.</summary>
    Dynamic,

    /// <summary>Moved by code or tweens, through anything; it still sets off triggers.</summary>
    Kinematic,

    /// <summary>Never simulated: it only gathers the events of its children's colliders, and keeps this kind.</summary>
    Static,
}
