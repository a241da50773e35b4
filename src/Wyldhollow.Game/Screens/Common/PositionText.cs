namespace Wyldhollow.Game.Screens.Common;

/// <summary>One of the toast's places on the screen.</summary>
public sealed class PositionText
{
    public required Notify.Position position;
    public required Label text;

    /// <summary>The label with its backing, which are shown and hidden together.</summary>
    public required SceneObject holder;

    public Routine? hideRoutine;
}
