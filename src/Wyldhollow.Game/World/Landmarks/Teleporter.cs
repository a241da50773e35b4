/*
 * Lights the stone circle once the unlock quest is complete. Refresh sets the light on enabling
 * and on each quest message until it is lit. Notice then reads that light, not the quest, to
 * decide whether the player's coming and going opens and closes the minimap.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Screens.Travel.Minimap;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>A stone circle that lights up with a main quest, and then opens the minimap for whoever plays.</summary>
public sealed class Teleporter : MapObject, IMessageHandle, ITriggerListener
{
    public const string UNLOCK_QUEST = "q_m49";

    public required SceneObject fx;

    public void Handle(Message message) => Refresh();

    public void OnTriggerEnter(Collider other) => Notice(other, isOn: true);

    public void OnTriggerExit(Collider other) => Notice(other, isOn: false);

    protected override void OnEnable()
    {
        // Subscribing comes first because Refresh drops the subscription when the quest is already
        // done; the other way round it would linger until OnDisable.
        Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);
        Refresh();
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);

    private void Refresh()
    {
        fx.SetActive(DataWrapperQuest.IsQuestCompleted(UNLOCK_QUEST));
        if (fx.IsActiveSelf)
            Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);
    }

    private void Notice(Collider other, bool isOn)
    {
        if (!fx.IsActiveSelf || !other.IsPlayer)
            return;

        if (isOn)
            MinimapUI.StaticShow();
        else
            MinimapUI.StaticClose();
    }
}
