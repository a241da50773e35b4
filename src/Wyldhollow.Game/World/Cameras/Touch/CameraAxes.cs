namespace Wyldhollow.Game.World.Cameras.Touch;

/// <summary>Which two axes the ground lies along.</summary>
public enum CameraAxes
{
    /// <summary>x and y, as on the islands.</summary>
    SideScroll,

    /// <summary>x and z.</summary>
    TopDown,
}
