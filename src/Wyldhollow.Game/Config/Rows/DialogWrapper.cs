/*
 * Pairs a script's lines with the id they are found by.
 */
namespace Wyldhollow.Game.Config.Rows;

/// <summary>One dialogue script.</summary>
public sealed class DialogWrapper
{
    public string id = "";
    public DialogData[] dialogs = [];
}
