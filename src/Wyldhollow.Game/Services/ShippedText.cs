using Wyldhollow.Engine.Assets;

namespace Wyldhollow.Game.Services;

/// <summary>The shipped texts that the game cannot start without.</summary>
public static class ShippedText
{
    public static string Require(string path) =>
        ContentFolder.ReadText(path) ?? throw new FileNotFoundException($"The text \"{path}\" is not shipped.");
}
