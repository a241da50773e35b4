/*
 * Simulates and draws a list of short-lived particles. Emitting fixes each particle's random
 * traits, advancing ages and moves them and drops the expired, and drawing derives size and
 * opacity from the share of life spent. The style is passed in on each call, so gravity, drag and
 * fades follow the style given then, while traits chosen at birth stay.
 */
using System.Runtime.InteropServices;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Particles;

/// <summary>The living particles of one style, in any space; the world's emitter and widgets both draw one.</summary>
public sealed class ParticleCloud
{
    private readonly List<Particle> particles = [];

    // A generator of its own: what happens to be on screen must not change the game's luck.
    private uint noise = (uint)Run.State<Renderer>().NextSequence() * 2654435761u | 1;

    public int Count => particles.Count;

    public void Emit(ParticleStyle style, Vector2 origin, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Next stays below 1, so the index stays below the count; both lists need at least one
            // entry. The square root spreads births evenly over the area instead of crowding the
            // centre.
            particles.Add(new Particle
            {
                Sprite = style.Sprites[(int)(Next() * style.Sprites.Count)],
                Color = style.Colors[(int)(Next() * style.Colors.Count)],
                Position = origin + Vector2.FromAngle(Next() * 360) * MathF.Sqrt(Next()) * style.Area,
                Velocity = Vector2.FromAngle(style.Direction.At(Next())) * style.Speed.At(Next()),
                Scale = style.Scale.At(Next()),
                Angle = style.Angle.At(Next()),
                Spin = style.Spin.At(Next()),
                Lifetime = style.Lifetime.At(Next()),
            });
        }
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        // The span is the list's own storage, so changes through it persist, and the list must not
        // grow or shrink until the loop ends.
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            // Dividing keeps drag from reversing the motion in a long frame: a drag of 2 over 0.5
            // seconds halves the velocity.
            particle.Velocity =
                (particle.Velocity - Vector2.UnitY * style.Gravity * seconds) / (1 + style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors slide down over the dead in their old order: if the second of three dies,
            // the third moves to slot 1 and one entry is cut from the end.
            if (particle.Age < particle.Lifetime)
                all[kept++] = particle;
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    public void Draw(ParticleStyle style, Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var opacity = MathF.Min(Ramp(life, style.FadeIn), Ramp(1 - life, style.FadeOut));
            var placement = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, style.EndScale, life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            painter.Draw(particle.Sprite, placement, new Look(particle.Color).Faded(opacity));
        }
    }

    public void Clear() => particles.Clear();

    /// <summary>
    /// A length of 0 returns 1 before the division. With a fade-out of 0.4, a life of 0.8 leaves
    /// 0.2, so the opacity is 0.5.
    /// </summary>
    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    private float Next()
    {
        // These xorshift steps would stay at 0 forever from a zero state, which is why the seed
        // has its lowest bit set.
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        // The top 24 bits fit a float exactly, so the result runs from 0 to just below 1.
        return (noise >> 8) / (float)(1 << 24);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Scale;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
