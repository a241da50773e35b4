/*
 * Continue runs onClose, if one is set, and then dismisses the popup, but only while its frame is
 * open.
 */
namespace Wyldhollow.Game.Shop.Offers.PiggyBank;

/// <summary>Explains the piggy bank.</summary>
public sealed class PiggyBankTutorial : Component
{
    public required PopupFrame animator;
    public Action? onClose;

    public void OnClickContinue()
    {
        if (!animator.IsOpen)
            return;

        onClose?.Invoke();
        animator.DisappearForGood();
    }
}
