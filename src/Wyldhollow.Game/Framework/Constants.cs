/*
 * Holds the strings by which separate parts of the game name the same item, tag, layer or scene,
 * so that each spelling is kept in one place. All but the privacy page are compile-time constants,
 * and nothing here checks them: a value that no longer matches the content or scene it names still
 * compiles. C# compares strings with regard to case, so the exact letters count.
 */
namespace Wyldhollow.Game.Framework;

/// <summary>The ids, tags, layers and scene names that the whole game shares.</summary>
public static class Constants
{
    /// <summary>
    /// The numbers have gaps, as in buff_1, buff_3, buff_4, so an id cannot be worked out from its
    /// place in the list.
    /// </summary>
    public static class ID
    {
        public const string COIN_ID = "c_1";
        public const string GEM_ID = "c_2";
        public const string TICKET_ID = "c_15";
        public const string EXP_ID = "c_999";
        public const string EXP_COMBAT_ID = "c_998";
        public const string ITEM_EVENT_ID = "m_100";
        public const string WATER = "m_13";
        public const string PLAYER_ID = "v_0";
        public const string STORAGE_BUILDING_ID = "b_1";
        public const string UPGRADE_BUILDING_ID = "b_3";
        public const string TOOL_BUILDING_ID = "b_4";
        public const string FIRST_QUEST = "q_m99999";
        public const string BUFF_HARVEST = "buff_1";
        public const string BUFF_SPEED = "buff_3";
        public const string BUFF_HARVEST_SILVER = "buff_4";
        public const string BUFF_INVENTORY_SILVER = "buff_5";
        public const string BUFF_SPEED_SILVER = "buff_6";
    }

    public static class UpgradeID
    {
        public const string PLAYER_BAG_CAPACITY = "bag_capacity";
    }

    public static class Tag
    {
        public const string PLAYER = "Player";
        public const string SHOW_ZONE = "ShowZone";
        public const string HUNTING_ZONE = "HuntingZone";
        public const string COMBAT_ZONE = "CombatZone";
        public const string PREY = "Prey";
        public const string RESOURCE = "Resource";
        public const string TELEPORTER = "Teleporter";
        public const string WALL = "Wall";
    }

    /// <summary>
    /// Layers gives the matching numbers, such as 1 for Invisible and 8 for CombatZone; its
    /// Default, Prey and Minimap have no name here.
    /// </summary>
    public static class LayerName
    {
        public const string INVISIBLE = "Invisible";
        public const string GROUND = "Ground";
        public const string NONINTERACTIVE = "Noninteractive";
        public const string UI = "UI";
        public const string CHARACTER = "Character";
        public const string DAMAGEABLE = "Damageable";
        public const string PLAYER_INTERACT_ONLY = "PlayerInteractOnly";
        public const string COMBAT_ZONE = "CombatZone";
    }

    public static class SortingLayerName
    {
        public const string FOREGROUND = "Foreground";
        public const string BACKGROUND = "Background";
        public const string MIDGROUND = "Midground";
        public const string UI = "UI";
    }

    public static class SceneName
    {
        public const string BOOT = "Boot";
        public const string LOADING = "LOADING";
        public const string SPLASH = "Splash";
        public const string RESET = "Reset";
        /// <summary>
        /// PlayerPrefController.CurrentMap falls back to this when no map is stored. It has to
        /// contain SURFACE, as "Surface_1" does, or SaveNotice would keep its notices waiting on
        /// this map.
        /// </summary>
        public const string FIRST_MAP = "Surface_1";

        /// <summary>What the name of every island scene contains, and of no other.</summary>
        public const string SURFACE = "Surface";
    }

    public static class Link
    {
        /// <summary>
        /// Read from the current build settings at each access, which a constant could not do.
        /// </summary>
        public static string PRIVACY_POLICY => BuildSettings.Current.PrivacyPage;
    }
}
