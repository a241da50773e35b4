using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Particles;

/// <summary>
/// What an emitter gives off. Distances are world units, angles degrees anticlockwise from the right.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these; a soft white dot a unit wide by default.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [ParticleShapes.Dot];

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles given off at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as it plays.</summary>
    public float Rate { get; init; }

    public Spread Lifetime { get; init; } = 0.6f;

    public Spread Speed { get; init; } = 1;

    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The radii of the ellipse in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Scale { get; init; } = 0.2f;

    /// <summary>What the scale has been multiplied by at the end of a particle's life.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Downward pull; negative makes particles rise.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The share of its life for which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life for which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Particles move with the emitter instead of staying where they were born.</summary>
    public bool FollowsEmitter { get; init; }

    public bool RealTime { get; init; }
}
