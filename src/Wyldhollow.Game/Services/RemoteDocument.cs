using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Services;

/// <summary>Reads a document that may be a remote one. An unusable one gives way to the shipped one.</summary>
public static class RemoteDocument
{
    /// <param name="key">The name of the shipped document.</param>
    /// <param name="validate">Throws when the document reads well but cannot be played with.</param>
    public static T Read<T>(string? text, string key, Action<T>? validate = null)
    {
        try
        {
            return Parse(text ?? ShippedText.Require(key));
        }
        catch (Exception failure)
        {
            Log.Error($"The remote {key} is unusable, so the shipped one applies: {failure.Message}");
            return Parse(ShippedText.Require(key));
        }

        T Parse(string json)
        {
            var document = RecordJson.Read<T>(json);
            validate?.Invoke(document);
            return document;
        }
    }
}
