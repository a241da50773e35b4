namespace Wyldhollow.Game.Screens.Common;

/// <summary>The part of the window that the head-up display and the popups keep to.</summary>
public static class SafeArea
{
    /// <summary>The pixels left free along the bottom for a banner.</summary>
    public static int bannerHeight { get => Display.ReservedBottom; set => Display.ReservedBottom = value; }
}
