using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Particles;

/// <summary>Gives off particles in the world: a burst when it plays, and a stream for as long as it does.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable
{
    private readonly ParticleCloud cloud = new();
    private bool isStreaming;
    private int burstDue;
    private float streamDue;

    /// <summary>Raised when the last particle has died and no more are to come.</summary>
    public event Action? Finished;

    public ParticleStyle Style { get; set; } = style;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>How far particles get from the emitter; further than this off screen, none are made.</summary>
    public float Reach { get; init; } = 3;

    public bool IsPlaying => isStreaming || burstDue > 0 || cloud.Count > 0;

    public override Rect LocalBounds => new(-Reach, -Reach, 2 * Reach, 2 * Reach);

    protected override bool NotesBoundsChanges => true;

    private Vector2 Origin => Style.FollowsEmitter ? Vector2.Zero : Position;

    public void Play()
    {
        isStreaming = Style.Rate > 0;
        Emit(Style.Burst);
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    public void Stop() => isStreaming = false;

    /// <summary>
    /// They are born at the end of this frame, so a pooled emitter may be placed after it is enabled.
    /// </summary>
    public void Emit(int count)
    {
        burstDue += count;
        Resume();
    }

    protected internal override void Draw(Painter painter)
    {
        if (!Style.FollowsEmitter && Matrix3x2.Invert(Owner.LocalToWorld, out var worldToLocal))
            painter.Transform = worldToLocal * painter.Transform;
        cloud.Draw(Style, painter);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    // A stream out of sight with nothing in the air makes nothing until it is seen, so it waits for that.
    private bool IsIdleOutOfSight => burstDue == 0 && cloud.Count == 0 && !WasDrawn && !IsOnScreen;

    protected override void OnLateUpdate()
    {
        // Nothing is made until it plays again.
        if (!IsPlaying)
        {
            Rest();
            return;
        }

        if (IsIdleOutOfSight)
        {
            RestUntilDrawn(this);
            return;
        }

        var seconds = Style.RealTime ? Clock.RealDelta : Clock.Delta;
        cloud.Advance(Style, seconds);
        streamDue += isStreaming ? Style.Rate * seconds : 0;
        var due = burstDue + (int)streamDue;
        (burstDue, streamDue) = (0, streamDue % 1);
        if (due > 0 && IsOnScreen)
            cloud.Emit(Style, Origin, due);
        if (!IsPlaying)
            Finished?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (isStreaming, burstDue) = (false, 0);
        cloud.Clear();
    }
}
