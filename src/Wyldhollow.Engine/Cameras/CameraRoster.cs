/*
 * Each tick moves the virtual cameras first, then hands the winner, or null if none is enabled, to
 * the directors, which copy its fresh pose.
 */
namespace Wyldhollow.Engine.Cameras;

/// <summary>A run's enabled cameras; moves them once everything that they follow has moved.</summary>
internal sealed class CameraRoster : FrameSystem
{
    public List<WorldCamera> Screen { get; } = [];

    public List<VirtualCamera> Virtual { get; } = [];

    public List<CameraDirector> Directors { get; } = [];

    public override FramePhase Phase => FramePhase.Cameras;

    public override void Tick()
    {
        VirtualCamera? best = null;
        foreach (var camera in Virtual)
        {
            camera.Track();
            // On a tie the later enabled wins: priorities 5, 7, 7 pick the third.
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }

        foreach (var director in Directors)
            director.Show(best);
    }
}
