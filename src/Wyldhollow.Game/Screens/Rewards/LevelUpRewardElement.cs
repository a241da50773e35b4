using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.Screens.Rewards;

/// <summary>One prize: its icon on the colour of its rarity, and how much of it there is.</summary>
public sealed class LevelUpRewardElement : Component
{
    private const int RareTier = 2;
    private const int LegendaryTier = 4;
    private const int SlotsPerBagUpgrade = 50;
    private const float DoublingSeconds = 0.3f;

    private static readonly IReadOnlyDictionary<string, int> bgMap = new Dictionary<string, int>
    {
        ["c_2"] = LegendaryTier,
        ["c_10"] = RareTier,
        ["c_11"] = RareTier,
        ["c_12"] = RareTier,
        ["c_13"] = RareTier,
        ["c_14"] = RareTier,
    };

    public required Picture icon;
    public required Picture bg;
    public required Label textQuantity;

    private int quantity;

    /// <summary>The quantity of equipment is its tier, and that of a buff its minutes.</summary>
    public void SetupData(string id, int quantity)
    {
        Owner.SetActive(true);
        this.quantity = quantity;
        var tier = id.Contains("e_") ? quantity : bgMap.GetValueOrDefault(id);
        bg.Sprite = SpriteManager.FindIcon($"equipment_bg_tier_{tier}") ?? bg.Sprite;
        icon.ShowIcon(id);
        var count = id == Constants.UpgradeID.PLAYER_BAG_CAPACITY ? quantity * SlotsPerBagUpgrade : quantity;
        textQuantity.Text = ItemKinds.IsBuff(id) ? Utils.FormatTimeBuff(quantity) : $"x{count.Shorten()}";
        textQuantity.Owner.SetActive(!ItemKinds.IsEquipment(id));
    }

    public void DoubleRewardAmount() =>
        Tween.Count(textQuantity, quantity, 2L * quantity, DoublingSeconds, value => textQuantity.Text = $"x{value}")
            .InRealTime();
}
