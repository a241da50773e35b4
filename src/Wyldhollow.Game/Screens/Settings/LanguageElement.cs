namespace Wyldhollow.Game.Screens.Settings;

/// <summary>One language's line, ticked when it is the one in use.</summary>
public sealed class LanguageElement : Component
{
    public required SceneObject tick;

    public required string Language { get; init; }

    public void SetCurrentLanguage() => tick.SetActive(true);

    public void OnToggleClick(bool state)
    {
        if (!state)
            return;

        Log.Info($"Set Language:{Language}");
        LanguagePanelUI.CURRENT_LANGUAGE = Language;
    }
}
