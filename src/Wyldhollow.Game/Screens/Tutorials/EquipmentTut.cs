using Wyldhollow.Game.Screens.Gear;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>
/// Starts the lesson on wearing gear when the sword is made, and the one on levelling it after a level-up.
/// </summary>
public sealed class EquipmentTut : Component, IMessageHandle
{
    public required SceneObject tutEquipment1;
    public SceneObject? tutEquipment2;

    public void Handle(Message message)
    {
        var lesson = message.type == OnCloseLevelupUI ? tutEquipment2
            : message.IsAbout(OnCompleteCraftTool, Tools.Sword) ? tutEquipment1
            : null;
        if (lesson is null)
            return;

        lesson.SetActive(true);
        Bus.Unsubscribe(this, message.type);
    }

    protected override void OnEnable()
    {
        if (!DataWrapperItem.IsToolUnlock(Tools.Sword))
            Bus.Subscribe(this, OnCompleteCraftTool);
        if (DataWrapperInfo.CombatLevel < EquipmentInfoPanelController.LevellingCombatLevel)
            Bus.Subscribe(this, OnCloseLevelupUI);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OnCompleteCraftTool, OnCloseLevelupUI);
}
