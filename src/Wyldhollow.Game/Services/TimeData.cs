/*
 * Filled from JSON by ReadServerTime, where the empty defaults let absent fields be tested by
 * length.
 */
namespace Wyldhollow.Game.Services;

/// <summary>The server-time endpoint's reply.</summary>
public sealed class TimeData
{
    public string code = "";
    public bool success;
    public string data = "";
    public string msg = "";
}
