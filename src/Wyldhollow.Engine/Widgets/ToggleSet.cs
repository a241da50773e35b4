namespace Wyldhollow.Engine.Widgets;

/// <summary>Toggles of which turning one on turns the other off.</summary>
public sealed class ToggleSet
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var before = chosen;
        chosen = toggle;
        if (before != toggle)
            before?.IsOn = false;
    }
}
