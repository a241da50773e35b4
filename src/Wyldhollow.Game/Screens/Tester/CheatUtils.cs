/*
 * Carries out the testers' commands on the running game: it adds items, experience or equipment,
 * gives buffs, jumps ahead in the quests and starts a walk to the current one. CheatTemplate
 * supplies the fields and wires the buttons. The component switches its own object off on waking
 * unless VYRController.isTester is set, and from its start it refreshes the play time once a
 * second.
 */
using System.Globalization;
using Vyr.Sdk;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.Services.Sdk;
using Wyldhollow.Game.Shop.Offers.PiggyBank;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.Screens.Tester;

/// <summary>The testers' panel, which edits the save and moves the player. Nobody else sees it.</summary>
public sealed class CheatUtils : Component
{
    private const float BuffSeconds = 300;

    public required TextField ifObjectId;
    public required TextField ifItemId;
    public required TextField ifItemCount;
    public required TextField ifQuest;
    public required Label textTime;

    /// <summary>
    /// The id decides what the count means: experience, points, a number of items or, for an id
    /// that begins with "e_", the tier of the equipment. An empty id or count does nothing.
    /// </summary>
    public void OnClickAddItem()
    {
        var id = ifItemId.Text;
        if (id.Length == 0 || ifItemCount.Text.Length == 0)
            return;

        var count = int.Parse(ifItemCount.Text, CultureInfo.InvariantCulture);
        switch (id)
        {
            case Items.IslandExp:
                DataWrapperInfo.AddExp(count);
                break;
            case Items.CombatExp:
                DataWrapperInfo.AddCombatExp(count);
                break;
            case "point":
                LiveopsRankingExpController.Instance.AddPoint(count);
                break;
            case ['e', '_', ..]:
                DataWrapperEquipment.AddEquipment(id, tier: count);
                break;
            default:
                // An empty owner field means the player; any other text is taken as the id of the
                // object that gets the items.
                DataWrapperItem.AddItem(ifObjectId.Text is [_, ..] owner ? owner : Constants.ID.PLAYER_ID, id, count);
                break;
        }
    }

    public void OnClickCheatSpeed()
    {
        var buffs = this.GetManager<BuffManager>()!;
        buffs.TakeBuff(Constants.ID.BUFF_SPEED, BuffSeconds);
        buffs.TakeBuff(Constants.ID.BUFF_HARVEST, BuffSeconds);
    }

    public void OnClickFullPiggy() => SceneDirector.FindFirst<PiggyBankIcon>()?.FullPiggy();

    public void OnClickAdsInterReward() => AdsController.Instance!.ShowAdsInterReward(null, null);

    /// <summary>
    /// Completes main quests one after another until the target is the current one, and leaves the
    /// target itself open. With a chain of q1, q2, q3 and the target q3, it completes q1 and q2. A
    /// target that is done, current or unknown is turned away first.
    /// </summary>
    public void OnClickCheatQuest()
    {
        var target = ifQuest.Text;
        if (DataWrapperQuest.IsQuestCompleted(target) || DataWrapperQuest.MainQuest.Id == target
            || ConfigWrapperQuest.GetQuestData(target) is null)
            return;

        string left;
        do
        {
            left = DataWrapperQuest.MainQuest.Id;
            DataWrapperQuest.CompleteQuest(left);
        }
        while (DataWrapperQuest.MainQuest.Id != target && DataWrapperQuest.MainQuest.Id != left);

        // The quest display is refreshed once, after the last step.
        QuestUI.Instance!.InitQuest();
        QuestUI.Instance.OnCheatQuest();
    }

    public void OnClickAutoFindPath()
    {
        if (QuestUI.Instance?.QuestInMainPanel is { } quest)
            QuestWalk.Start(quest.Data);
    }

    protected override void OnWake() => Owner.SetActive(VYRController.isTester);

    protected override void OnStart() => StartRoutine(ShowPlayTime());

    /// <summary>
    /// Runs without end and waits in real seconds, so the time goes on counting while the game is
    /// paused.
    /// </summary>
    private IEnumerable<Wait> ShowPlayTime()
    {
        while (true)
        {
            textTime.Text = $"{VYRCore.Instance.GetTotalTimePlay()}";
            yield return Wait.RealSeconds(1);
        }
    }
}
