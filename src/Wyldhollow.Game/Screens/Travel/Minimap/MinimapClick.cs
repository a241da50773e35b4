/*
 * Turns pointer events on the minimap picture into camera movement and marker taps. A press stores
 * the pointer and the camera's offset; while it is held inside the picture, each update works out
 * the offset afresh from those two. A click that ends near its press is cast into the minimap's
 * world to find a marker. Camera and markers come from MinimapGenerator, which must exist by then.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Input;

namespace Wyldhollow.Game.Screens.Travel.Minimap;

/// <summary>Pans the minimap under a drag, and passes a tap on to the teleporter marker that it hit.</summary>
public sealed class MinimapClick : Component
{
    private const float PixelsPerUnit = 100;
    private const float SizeOfUnitSpeed = 7;
    private const float TapSlack = 16;

    public required Box picture;

    private Vector2 currentOffset;
    private Vector2 pointerDownPos;
    private bool isDragging;

    private static WorldCamera MiniMapCam => MinimapGenerator.Instance!.minimapCam;

    private static FollowObject MinimapCamFollow => MiniMapCam.Owner.Get<FollowObject>();

    public void OnPointerDown() =>
        (pointerDownPos, currentOffset, isDragging) = (Pointer.Position, MinimapCamFollow.offset, true);

    public void OnPointerClick()
    {
        if (Pointer.Position.DistanceTo(pointerDownPos) <= TapSlack)
            CastMiniMapRayToWorld(
                (picture.ToLocal(pointerDownPos) - picture.LocalRect.Min) * MiniMapCam.PixelSize / picture.Size);
    }

    public void CastMiniMapRayToWorld(Vector2 localCursor)
    {
        var point = MiniMapCam.ScreenToWorld(localCursor);
        Array.Find(MinimapGenerator.Instance!.teleportButtons, marker => marker.Covers(point))?.OnClick();
    }

    protected override void OnUpdate()
    {
        // Once the pointer is lifted or leaves the picture the pan ends, and coming back does not
        // resume it without a new press.
        isDragging &= Pointer.IsHeld && picture.Contains(Pointer.Position);
        if (!isDragging)
            return;

        var drag = (Pointer.Position - pointerDownPos) / PixelsPerUnit;
        // Subtracted, so the map follows the finger. At camera size 7 a drag of 100 pixels shifts
        // the offset by 1 unit, at size 14 by 2.
        MinimapCamFollow.offset = currentOffset - drag * (MiniMapCam.Size / SizeOfUnitSpeed);
    }
}
