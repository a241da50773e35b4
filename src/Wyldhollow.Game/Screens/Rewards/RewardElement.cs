/*
 * Fills one line with a prize's icon and unshortened count, and its name only where a name label
 * was supplied.
 */
namespace Wyldhollow.Game.Screens.Rewards;

/// <summary>A plain line for one prize.</summary>
public sealed class RewardElement : Component
{
    public Label? textName;
    public required Label textQuantity;
    public required Picture icon;

    public void Init(string id, int quantity)
    {
        textName?.Key = NameKey.Of(id);
        textQuantity.Text = $"x{quantity}";
        icon.ShowIcon(id);
    }
}
