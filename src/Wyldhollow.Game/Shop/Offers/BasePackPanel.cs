using Wyldhollow.Game.Shop.Purchases;

namespace Wyldhollow.Game.Shop.Offers;

/// <summary>The panel that sells an offer. It is made at each opening and destroyed when it closes.</summary>
public abstract class BasePackPanel : Component
{
    public Label? valueTxt;
    public required PopupFrame animator;
    public required CustomPack customPack;
    public Action? onClose;

    protected Pack? pack;

    /// <summary>Runs after the pack has been granted.</summary>
    public virtual void OnCompletedPurchase(string packName)
    {
    }

    public virtual void OnClickClose() => animator.Disappear(onHidden: () =>
    {
        onClose?.Invoke();
        Owner.Destroy();
    });

    public void OnShow() => animator.Appear();

    public void OnHiden() => animator.DisappearForGood();

    protected virtual void Init()
    {
    }

    protected override void OnWake()
    {
        animator.CloseClicked += OnClickClose;
        customPack.onPurchaseCompleted += OnCompletedPurchase;
    }
}
