using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Framework;

/// <summary>The few facts that belong to the device rather than to the save.</summary>
public static class PlayerPrefController
{
    /// <summary>The surface map the player is on, or returns to from a dungeon.</summary>
    public static string CurrentMap
    {
        get => Preferences.GetString("CurrentMap", Constants.SceneName.FIRST_MAP);
        set => Preferences.SetString("CurrentMap", value);
    }

    public static bool HardMode
    {
        get => GetFlag("HardMode", false);
        set => SetFlag("HardMode", value);
    }

    public static long FirstIAPTimestamp
    {
        get => Preferences.GetLong("first_iap", 0);
        set => Preferences.SetLong("first_iap", value);
    }

    public static float PushNotiTimestamp
    {
        get => Preferences.GetFloat("PushNotiTimestamp", 0);
        set => Preferences.SetFloat("PushNotiTimestamp", value);
    }

    public static bool Notification
    {
        get => GetFlag("Notification", true);
        set => SetFlag("Notification", value);
    }

    public static MapMode CurrentMapMode
    {
        get => (MapMode)Preferences.GetInt("CurrentMapMode", (int)MapMode.Surface);
        set => Preferences.SetInt("CurrentMapMode", (int)value);
    }

    /// <summary>Once set, keeps app-open ads off for good.</summary>
    public static bool IgnoreAOA
    {
        get => GetFlag("IgnorAOA", false);
        set => SetFlag("IgnorAOA", value);
    }

    public static bool HasKey(string key) => Preferences.Has(key);

    private static bool GetFlag(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
