using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens.Dialogue;

/// <summary>How one speaker looks in a conversation.</summary>
public sealed class CharacterInfo
{
    public required string name;

    /// <summary>The portraits, by emotion.</summary>
    public required Sprite[] avatar;

    public required PlateStyle background;
    public required PlateStyle nameBackground;
}
