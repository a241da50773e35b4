namespace Wyldhollow.Game.Framework;

/// <summary>The version of the running game.</summary>
public static class GameVersion
{
    public static string Text => Product.Version;
}
