using Wyldhollow.Platform.Store;

namespace Wyldhollow.Game.Shop.Purchases;

/// <summary>Binds a pack to a store button, and has the pack granted when the store reports its purchase.</summary>
public sealed class CustomPack : Component
{
    private static readonly RunLocal<string?> lastStarted = new();

    public required StoreButton iapButton;
    public string packName = "";
    public bool autoSetupPack;

    public delegate void OnPurchaseCompletedEvent(string packName);

    /// <summary>Raised after the grant, even when the button has been hidden or destroyed since.</summary>
    public event OnPurchaseCompletedEvent? onPurchaseCompleted;

    /// <summary>
    /// The pack whose purchase was started last. Packs share product ids, so only this tells them apart.
    /// </summary>
    public static string activePack
    {
        get => lastStarted.Value ?? "";
        set => lastStarted.Value = value;
    }

    public void SetupPack(string packName)
    {
        this.packName = packName;
        iapButton.Completed -= OnCompletePurchase;
        iapButton.Completed += OnCompletePurchase;
        iapButton.Sell(PackCatalogue.Find(packName)?.id ?? "");
    }

    public void OnCompletePurchase(StoreProduct product)
    {
        if (activePack != packName)
            return;

        AdsController.Instance!.HideBanner();
        AdsController.Instance.HideAOA();
        PendingPurchase.Begin(packName, bought => onPurchaseCompleted?.Invoke(bought));
    }

    protected override void OnWake() => iapButton.Starting += () => activePack = packName;

    protected override void OnEnable()
    {
        if (autoSetupPack)
            SetupPack(packName);
    }
}
