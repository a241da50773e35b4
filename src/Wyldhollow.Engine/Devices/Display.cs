namespace Wyldhollow.Engine.Devices;

/// <summary>The picture that the host shows, in pixels from its lower left corner.</summary>
public static class Display
{
    private const int UsualRefreshRate = 60;

    private static readonly RunLocal<Vector2> size = new(() => Run.Current.Settings.DisplaySize);
    private static readonly RunLocal<int> refreshRate = new(() => UsualRefreshRate);
    private static readonly RunLocal<int> targetFrameRate = new(() => UsualRefreshRate);
    private static readonly RunLocal<bool> verticalSync = new(() => true);
    private static readonly RunLocal<bool> staysAwake = new();
    private static readonly RunLocal<int> reservedBottom = new();

    /// <summary>Set by the host as the window changes.</summary>
    public static ref Vector2 Size => ref size.Value;

    /// <summary>Set by the host.</summary>
    public static ref int RefreshRate => ref refreshRate.Value;

    /// <summary>Set by the game; the host paces its frames by it.</summary>
    public static ref int TargetFrameRate => ref targetFrameRate.Value;

    public static ref bool VerticalSync => ref verticalSync.Value;

    /// <summary>Whether the host keeps the screen saver away.</summary>
    public static ref bool StaysAwake => ref staysAwake.Value;

    /// <summary>Set by the game: the height of a strip along the bottom that something else takes up.</summary>
    public static ref int ReservedBottom => ref reservedBottom.Value;

    /// <summary>A window has no notch: all of it is safe but the reserved strip.</summary>
    public static Rect SafeArea => new(0, ReservedBottom, Size.X, Size.Y - ReservedBottom);

    public static bool IsTall => Size.Y > Size.X;
}
