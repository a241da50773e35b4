/*
 * Keeps the icons in the order of their ids, id 1 at index 0, and prefers the last one that can
 * show. GetPackHighest remembers its find for OnClickSaleIcon, which does nothing until a search
 * has found one.
 */
namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>Holds the three beginner offers, and answers which of them can show.</summary>
public sealed class BeginnerPackManager : Component
{
    public required BaseBeginnerIcon[] beginnerPackIcons;

    private BaseBeginnerIcon? packHighest;

    public bool CanShowBeginner3() => beginnerPackIcons[0].IsOutOfPack() && beginnerPackIcons[1].IsOutOfPack();

    public void HidePackById(int id) => beginnerPackIcons[id - 1].SetPackIconActive(false);

    public BasePackIcon? GetPackHighest() =>
        packHighest = Array.FindLast(beginnerPackIcons, icon => icon.CanShowPack());

    public bool CanShowPack() => GetPackHighest() is not null;

    public void OnClickSaleIcon(Action? onClose) => packHighest?.OnClickSaleIcon(onClose);
}
