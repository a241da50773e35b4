/*
 * Holds one quest id for QuestUI, whose Show fills the button through SetupData or clears it
 * through Free; a tap hands the button itself to the stored callback.
 */
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Screens.Quests;

/// <summary>The button of an active quest that is not on the card.</summary>
public sealed class SideQuestElement : Component
{
    public const string TUT_SIDEQUEST = "tut_sidequest";

    public required Picture icon;
    public required SceneObject panelFinish;
    public required SceneObject tutHand;

    private Action<SideQuestElement>? onClick;

    /// <summary>Empty while the button is free.</summary>
    public string ID { get; private set; } = "";

    public void SetupData(string id, Action<SideQuestElement> onClick)
    {
        ID = id;
        this.onClick = onClick;
        Owner.SetActive(true);
        icon.ShowIcon(ConfigWrapperQuest.GetQuestData(id)!.IconId);
        // The hint hand appears once per saved preferences: the flag is written as soon as the
        // hand is shown, tapped or not.
        if (Preferences.GetInt(TUT_SIDEQUEST) != 0)
            return;

        tutHand.SetActive(true);
        Preferences.SetInt(TUT_SIDEQUEST, 1);
    }

    public void Free()
    {
        ID = "";
        Owner.SetActive(false);
    }

    public void OnClick()
    {
        onClick?.Invoke(this);
        tutHand.SetActive(false);
    }
}
