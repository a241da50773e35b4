namespace Wyldhollow.Engine.Widgets;

/// <summary>A place along one axis, in reading order: the start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
    Stretch,
}
