/*
 * Composes the value pack, saves it under the offer's name and shows it while its time runs. On
 * enabling, CheckNewDay drops the pack of an earlier day, EnablePack starts a new offer if one is
 * allowed, and the base class then shows whatever is running. The panel finds the same saved pack
 * by name, so icon and panel agree on the multiplier.
 */
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>The value pack, put together once a UTC day after the two fixed offers are over.</summary>
public sealed class BeginnerPackIcon3 : BaseBeginnerIcon
{
    public const string LAST_DAY_LOGIN = "last_day_login";
    public const string COUNT_APPEAR = "count_appear";

    private const int UsualMultiplier = 5;

    private RewardConfigs rewardConfigs = new();
    private bool canShowPack;
    private Pack? beginer3Pack;

    private bool AreFixedOffersOver => Owner.FindInParents<BeginnerPackManager>()!.CanShowBeginner3();

    public override void Init()
    {
        // Set before base.Init, whose tag shows this pack's multiplier. A saved pack is reused, so
        // showing the icon again neither draws new contents nor counts another appearance.
        beginer3Pack = DataWrapperIAP.GetCustomPackByName(Offer.PackName) ?? ComputePack();
        base.Init();
    }

    public override void SetSpecialTag()
    {
        specialTagTxt?.Follow(() => $"x{beginer3Pack?.sale ?? UsualMultiplier}\n{GameUtils.GetTranslateText("Value")}");
        specialTagTxt?.Owner.Parent!.SetActive(true);
    }

    public override bool CanEnablePack() => canShowPack && AreFixedOffersOver && base.CanEnablePack();

    public override bool CanShowPack() => AreFixedOffersOver && IsPackAlive() && Offer.HasStarted;

    public override bool IsOutOfPack() => !IsPackAlive() || DataWrapperIAP.HasBoughtIAP();

    protected override void OnWake()
    {
        rewardConfigs = RecordJson.Read<RewardConfigs>(ShippedText.Require("Config/ConfigReward"));
        base.OnWake();
    }

    protected override void OnEnable()
    {
        CheckNewDay();
        EnablePack();
        base.OnEnable();
    }

    protected override void EnablePack()
    {
        // CanEnablePack reads this flag too, so a false flag stays false here, and only
        // CheckNewDay can raise it.
        canShowPack = CanEnablePack();
        base.EnablePack();
    }

    private void CheckNewDay()
    {
        if (Preferences.GetInt(LAST_DAY_LOGIN) >= Today)
            return;

        Preferences.SetInt(LAST_DAY_LOGIN, Today);
        canShowPack = true;
        // With the saved pack gone, the next Init has to compose a new one.
        DataWrapperIAP.RemoveCutomPack(Offer.PackName);
    }

    private Pack ComputePack()
    {
        // Counts from 1, as Compose expects: the first pack takes the first multiplier.
        var appearance = Preferences.GetInt(COUNT_APPEAR) + 1;
        Preferences.SetInt(COUNT_APPEAR, appearance);
        var computed = rewardConfigs.Compose(appearance, PlayerFacts.QuestOrdinal);
        // The name must be set before the pack is saved, because Init and the panel look it up by
        // that name.
        computed.name = Offer.PackName;
        DataWrapperIAP.CreateCustomPack(computed);
        Offer.Start();
        return computed;
    }
}
