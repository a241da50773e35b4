namespace Wyldhollow.Engine.Storage;

/// <summary>
/// Small values by key, kept between runs. A key that is missing or of another type gives the fallback.
/// </summary>
public static class Preferences
{
    private static PreferenceFile File => Run.State<PreferenceFile>();

    public static bool Has(string key) => File[key] is not null;

    public static int GetInt(string key, int fallback = 0) => File[key] is double number ? (int)number : fallback;

    /// <summary>A whole number too wide for an int, such as a Unix time.</summary>
    public static long GetLong(string key, long fallback = 0) => File[key] is double number ? (long)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        File[key] is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => File[key] as string ?? fallback;

    public static void SetInt(string key, int value) => File[key] = (double)value;

    public static void SetLong(string key, long value) => File[key] = (double)value;

    public static void SetFloat(string key, float value) => File[key] = float.IsFinite(value) ? value : 0d;

    public static void SetString(string key, string value) => File[key] = value;

    public static void Delete(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    /// <summary>Writes now. Changes are also written by themselves within seconds, and at every pause.</summary>
    public static void Save() => File.Flush();
}
