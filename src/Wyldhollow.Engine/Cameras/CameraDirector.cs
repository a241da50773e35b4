namespace Wyldhollow.Engine.Cameras;

/// <summary>Drives the world camera beside it from the live virtual camera, easing from one shot to the next.</summary>
public sealed class CameraDirector : Component
{
    private WorldCamera camera = null!;
    private CameraPose blendStart;
    private float blendSeconds;
    private float blendElapsed;

    public float DefaultBlendSeconds { get; set; } = 1;

    /// <summary>The first that covers a change of shot replaces the default.</summary>
    public IReadOnlyList<CameraBlend> CustomBlends { get; set; } = [];

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendElapsed < blendSeconds;

    /// <summary>Ends the blend in progress on its last frame.</summary>
    public void Cut() => blendSeconds = 0;

    internal void Show(VirtualCamera? shot)
    {
        if (shot != Live)
            SwitchTo(shot);
        if (shot is null)
            return;

        // Real time, so that a focus which opens with a dialogue still arrives while the game stands still.
        blendElapsed += Clock.RealDelta;
        var progress = IsBlending ? blendElapsed / blendSeconds : 1;
        camera.Pose = IsBlending
            ? CameraPose.Lerp(blendStart, shot.Pose, progress * progress * (3 - 2 * progress))
            : shot.Pose;
    }

    protected override void OnWake() => camera = Owner.Get<WorldCamera>();

    protected override void OnEnable() => Run.State<CameraRoster>().Directors.Add(this);

    protected override void OnDisable() => Run.State<CameraRoster>().Directors.Remove(this);

    private void SwitchTo(VirtualCamera? shot)
    {
        blendStart = camera.Pose;
        blendElapsed = 0;
        blendSeconds = Live is { IsAlive: true } from && shot is not null ? SecondsBetween(from, shot) : 0;
        Live?.IsLive = false;
        Live = shot;
        Live?.IsLive = true;
    }

    private float SecondsBetween(VirtualCamera from, VirtualCamera to) =>
        CustomBlends.FirstOrDefault(blend => blend.Covers(from, to))?.Seconds ?? DefaultBlendSeconds;
}
