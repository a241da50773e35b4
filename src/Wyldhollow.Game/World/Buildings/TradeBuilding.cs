/*
 * Opens the trade screen at the door once the opening quest is completed, and points the sign at
 * the last listed material whose own quest is done.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Screens.Trade;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>The trade post, where goods are sold. Its sign shows the newest material it buys.</summary>
public sealed class TradeBuilding : WalkInBuilding
{
    /// <summary>
    /// The order matches the sign's states: with the quests of m_1 and m_4 alone completed, index 2
    /// wins and m_4 shows.
    /// </summary>
    public static readonly string[] materials = ["m_1", "m_2", "m_4", "m_3"];

    private const string OpeningQuest = "q_m2";

    public required StateSwitch descriptionPanelSM;

    public override void Init()
    {
        base.Init();
        if (Level > 0)
            ShowNewestMaterial();
    }

    public override void Unlock()
    {
        base.Unlock();
        ShowNewestMaterial();
    }

    protected override void OpenScreen()
    {
        if (DataWrapperQuest.IsQuestCompleted(OpeningQuest))
            TradePanelController.Instance.Show();
    }

    protected override void CloseScreen() => TradePanelController.CloseIfShowing();

    private void ShowNewestMaterial()
    {
        var newest = Array.FindLastIndex(
            materials,
            material => DataWrapperQuest.IsQuestCompleted(ConfigWrapperItem.GetMaterialData(material)?.unlockQuest));
        // With no quest completed the index is -1, and the sign keeps its state.
        if (newest >= 0)
            descriptionPanelSM.ChangeState(newest);
    }
}
