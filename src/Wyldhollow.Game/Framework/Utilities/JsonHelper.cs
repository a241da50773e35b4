using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Reads and writes JSON arrays by wrapping them in an object with the one field "Items".</summary>
public static class JsonHelper
{
    private const string Opening = "{\"Items\":";

    public static T[] ArrayFromJson<T>(string json) => FromJsonString<T>("{ \"Items\": " + json + "}");

    /// <summary>Reads a text that already has the wrapper.</summary>
    public static T[] FromJsonString<T>(string json) => RecordJson.Read<Wrapper<T>>(json).Items;

    /// <summary>The bare array.</summary>
    public static string ArrayToJsonString<T>(T[] array) => ArrayToJsonString(array, false)[Opening.Length..^1];

    /// <summary>The array inside its wrapper.</summary>
    public static string ArrayToJsonString<T>(T[] array, bool prettyPrint) =>
        RecordJson.Write(new Wrapper<T> { Items = array }, prettyPrint);

    public sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
