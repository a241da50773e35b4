namespace Wyldhollow.Game.Config.Rows;

/// <summary>One line of a dialogue.</summary>
public sealed class DialogData
{
    public string characterName = "";
    public string dialogTranslationKey = "";
    public int emotion;
}
