using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Shop.Purchases;

/// <summary>
/// A paid pack on its way to the player. It outlives its button and its map, and settles up at quitting.
/// </summary>
public sealed class PendingPurchase : Component
{
    private const int DelayFrames = 3;

    private readonly string packName;
    private readonly Action<string> onGranted;
    private bool isGranted;

    private PendingPurchase(string packName, Action<string> onGranted) =>
        (this.packName, this.onGranted) = (packName, onGranted);

    public static void Begin(string packName, Action<string> onGranted) =>
        new SceneObject("Purchase").With(new PendingPurchase(packName, onGranted)).Persist();

    protected override void OnWake() => StartRoutine(DelayCompletePurchase());

    protected override void OnAppQuit() => Grant();

    private IEnumerable<Wait> DelayCompletePurchase()
    {
        for (var i = 0; i < DelayFrames; i++)
            yield return Wait.Frame;

        Grant();
        Owner.Destroy();
    }

    private void Grant()
    {
        if (isGranted)
            return;

        isGranted = true;
        var isFirst = !DataWrapperIAP.HasBoughtIAP();
        if (isFirst)
            PlayerPrefController.FirstIAPTimestamp = TimeManager.UnixTimeNow;
        if (PackCatalogue.ContentsOf(packName) is { } contents)
            RewardPanelController.Award(contents, packName);

        Record();
        onGranted(packName);

        // The listeners keep the piggy bank's level and the ladders' steps there, and the purchase is saved already.
        Preferences.Save();
        Report(isFirst);
    }

    /// <summary>The goods, granted a moment ago, and a first purchase's gift are saved with the record of it.</summary>
    private void Record()
    {
        var data = DataManager.Current;
        DataWrapperIAP.BuyIAP(packName);
        data.gameData.IsRemoveAds = true;
        Bus.Send(OzmMessageType.OnBuyIAP, packName);
        data.SaveNow();
        FirebaseServiceController.Instance!.PostData();
    }

    private void Report(bool isFirst)
    {
        try
        {
            if (isFirst)
            {
                FirebaseServiceController.Instance!.LogFirstIAP(packName, PlayerFacts.QuestOrdinal);
                AdjustController.Instance!.LogFirstIAP();
            }

            FirebaseServiceController.Instance!.LogIAP(packName, PackCatalogue.Manager.GetPackPriceByName(packName));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
