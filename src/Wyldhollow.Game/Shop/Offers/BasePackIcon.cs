/*
 * Gives offer icons their common fields and the hooks that a subclass fills in; left alone, the
 * hooks do nothing and the pack counts as not alive. Subclasses listen for the quest themselves
 * and bring back the icon object, not this component.
 */
namespace Wyldhollow.Game.Shop.Offers;

/// <summary>An offer's icon on the head-up display. The component stays awake while its icon is hidden.</summary>
public abstract class BasePackIcon : Component, IMessageHandle
{
    public string UNLOCK_QUEST = "";
    public required SceneObject icon;
    public Template? packPanel;
    public Label? specialTagTxt;

    protected Pack? pack;

    protected bool IsUnlocked => DataWrapperQuest.IsQuestCompleted(UNLOCK_QUEST);

    public virtual void Handle(Message message)
    {
    }

    public virtual void Init()
    {
    }

    /// <summary>
    /// Needs the pack field to be set first; while it is null the tag is left as it was.
    /// </summary>
    public virtual void SetSpecialTag() => pack?.ShowTag(specialTagTxt);

    public virtual void OnClickSaleIcon()
    {
    }

    public void SetPackIconActive(bool isActive) => icon.SetActive(isActive);

    protected virtual void EnablePack()
    {
    }

    protected virtual bool IsPackAlive() => false;
}
