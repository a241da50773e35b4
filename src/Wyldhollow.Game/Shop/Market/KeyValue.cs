/*
 * Keeps an id and a number as text and parses them anew at each call, so a getter throws when its
 * text is not a number.
 */
namespace Wyldhollow.Game.Shop.Market;

/// <summary>An id with a number, both kept as text.</summary>
public sealed class KeyValue(string strKey, string strValue)
{
    public string Key = strKey;
    public string Value = strValue;

    public KeyValue()
        : this("", "0")
    {
    }

    public int GetKeyToInt() => int.Parse(Key);

    public float GetKeyToFloat() => float.Parse(Key);

    public int GetValueToInt() => int.Parse(Value);

    public float GetValueToFloat() => float.Parse(Value);
}
