using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>The icons of the gear screens. A coin stands in for one that is missing.</summary>
public static class GearIcons
{
    public static Sprite? Of(string id) => SpriteManager.FindIcon(id) ?? SpriteManager.FindIcon(Items.Coins);

    public static Sprite? TierBadge(int tier) => Of($"equipment_tier_{tier}");

    public static Sprite? TierBackground(int tier) => Of($"equipment_bg_tier_{tier}");

    public static Sprite? Slot(EquipmentSlot slot) => Of($"equipment_icon_{(int)slot}");

    public static Sprite? Statistic(StatType stat) => Of($"icon_attribute_{stat}");
}
