namespace Wyldhollow.Game.Screens;

/// <summary>What lies in front of what on the screen.</summary>
public static class CanvasOrder
{
    public const int Joystick = -300;
    public const int Hud = -200;
    public const int Popup = 0;
    public const int Tutorial = 200;
    public const int Dialogue = 300;
    public const int Curtain = 500;
    public const int Notice = 700;
    public const int Banner = 800;
    public const int Ad = 900;
    public const int Overlay = 1000;
}
