/*
 * Hides the gate's holder until the unlocking quest is completed. OnStart leaves it shown if that
 * has already happened and otherwise subscribes; Handle then points the arrow at it, shows it and
 * unsubscribes.
 */
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>The gate to the other islands, which opens with a main quest.</summary>
public sealed class MapSwitcher : MapObject, IMessageHandle
{
    public const string Id = "MapSwitcher";
    public const string UNLOCK_QUEST = "q_m50";

    public required SceneObject holder;

    public void Handle(Message message)
    {
        // Any quest's completion may arrive here, so the stored state is asked.
        if (!DataWrapperQuest.IsQuestCompleted(UNLOCK_QUEST))
            return;

        ArrowFind.Instance?.Focus(holder.Position + Vector2.UnitY);
        holder.SetActive(true);
        Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);
    }

    protected override void OnWake()
    {
        // Set first, so the base already finds the fixed id.
        id = Id;
        base.OnWake();
    }

    protected override void OnStart()
    {
        if (DataWrapperQuest.IsQuestCompleted(UNLOCK_QUEST))
            return;

        holder.SetActive(false);
        Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);
    }

    protected override void OnDestroy() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);
}
