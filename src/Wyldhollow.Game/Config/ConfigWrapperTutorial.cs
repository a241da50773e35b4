/*
 * Loads one settings object and a folder of dialogue texts, each text an array of scripts, and
 * merges the scripts into one dictionary by id.
 */
using Wyldhollow.Engine.Assets;

namespace Wyldhollow.Game.Config;

/// <summary>The tutorial settings and the dialogue scripts.</summary>
public sealed class ConfigWrapperTutorial : SingletonConfigWrapper<ConfigWrapperTutorial>
{
    public const string DialogFolder = "Dialogs";

    private TutorialData tutorialData = new();
    private Dictionary<string, DialogData[]> dialogDatas = [];

    public static TutorialData TutorialData => Instance.tutorialData;

    /// <summary>
    /// An unknown id gives an empty array, not null.
    /// </summary>
    public static DialogData[] GetDialogData(string dialogId) => Instance.dialogDatas.GetValueOrDefault(dialogId, []);

    protected override void Load()
    {
        tutorialData = Reader.GetConfigData<TutorialData>(TableKeys.Tutorial) ?? new TutorialData();
        // A script id must be unique across the whole folder, or ToDictionary throws.
        dialogDatas = ContentFolder.ReadTexts(DialogFolder)
            .SelectMany(file => JsonHelper.ArrayFromJson<DialogWrapper>(file.Text))
            .ToDictionary(script => script.id, script => script.dialogs);
    }
}
