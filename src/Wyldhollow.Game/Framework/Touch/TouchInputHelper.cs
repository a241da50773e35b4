using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Framework.Touch;

/// <summary>Tells a tap from a hold or a drag, and what lies under the pointer.</summary>
public sealed class TouchInputHelper : SceneSingleton<TouchInputHelper>
{
    private const float TapSeconds = 0.2f;
    private const float TapPixels = 5;

    private readonly List<Collider> worldHits = [];
    private readonly List<SceneObject> interfaceHits = [];
    private float touchTimeStamp;
    private Vector2 mouseDownPos;

    public static bool IsClick => Instance is { HasStayedPut: true, HeldFor: < TapSeconds };

    public static bool IsHoldingFinger => Instance is { HasStayedPut: true, HeldFor: >= TapSeconds };

    public static WorldCamera? Camera => WorldCamera.Main;

    private float HeldFor => Clock.RealTime - touchTimeStamp;

    private bool HasStayedPut => Vector2.Distance(mouseDownPos, Pointer.Position) < TapPixels;

    /// <summary>Every collider under the pointer, in a list that the next call reuses.</summary>
    public List<Collider> GetAllRaycastHit()
    {
        worldHits.Clear();
        return Camera is { } camera
            ? Probe.Point(camera.ScreenToWorld(Pointer.Position), LayerMask.All, worldHits)
            : worldHits;
    }

    /// <summary>Every widget under the pointer but the joystick, which lies under everything.</summary>
    public List<SceneObject> GetRaycastUIHit()
    {
        WidgetPointer.HitsAt(Pointer.Position, interfaceHits);
        return interfaceHits;
    }

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
            (touchTimeStamp, mouseDownPos) = (Clock.RealTime, Pointer.Position);
    }
}
