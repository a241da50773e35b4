namespace Wyldhollow.Engine.Widgets;

/// <summary>Content that knows how much room it wants; a box with no size of its own takes that.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
