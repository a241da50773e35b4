namespace Wyldhollow.Game.Framework.Popups;

/// <summary>Tells a popup class which template its instance is made from.</summary>
public interface ITemplateAssign
{
    void AssignTemplate();
}
