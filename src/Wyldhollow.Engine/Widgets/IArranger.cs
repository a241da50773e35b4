namespace Wyldhollow.Engine.Widgets;

/// <summary>Places the children of its box, in place of their anchors.</summary>
internal interface IArranger : IMeasurable
{
    void Arrange(Rect room);
}
