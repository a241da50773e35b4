namespace Wyldhollow.Engine.Cameras;

/// <summary>
/// A shot that the world camera can take. Of those enabled, the one with the highest priority is live.
/// </summary>
public sealed class VirtualCamera : Viewpoint
{
    private SceneObject? tracked;

    public int Priority { get; set; }

    public SceneObject? Follow { get; set; }

    public Vector2 FollowOffset { get; set; }

    /// <summary>Seconds in which about two thirds of the way to the target are made up; 0 sticks to it.</summary>
    public float Damping { get; set; }

    /// <summary>Whether the world camera is on this shot or blending towards it.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Tells the cameras that follow an object that it jumped, so that they jump with it.</summary>
    public static void NoticeWarp(SceneObject target, Vector2 jump)
    {
        foreach (var camera in Run.State<CameraRoster>().Virtual)
        {
            if (camera.Follow == target)
                camera.Owner.Position += jump;
        }
    }

    /// <summary>Drops any lag behind the target.</summary>
    public void Snap()
    {
        if (Follow is { IsAlive: true } target)
            Owner.Position = target.Position + FollowOffset;
    }

    internal void Track()
    {
        // A shot that is not on screen has no lag to hide: the blend to it does the travelling.
        if (!IsLive || Damping <= 0 || tracked is null)
            Snap();
        else if (Follow is { IsAlive: true } target)
            Owner.Position = Vector2.Lerp(target.Position + FollowOffset, Position, MathF.Exp(-Clock.Delta / Damping));
        tracked = Follow;
    }

    protected override void OnEnable() => Run.State<CameraRoster>().Virtual.Add(this);

    protected override void OnDisable() => Run.State<CameraRoster>().Virtual.Remove(this);
}
