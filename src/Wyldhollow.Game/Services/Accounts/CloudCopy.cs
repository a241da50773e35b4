using System.Text.Json;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;

namespace Wyldhollow.Game.Services.Accounts;

/// <summary>What the cloud holds for an account: nothing, or a record known by a digest of its text.</summary>
public sealed record CloudCopy(string Digest, string? Text)
{
    public static CloudCopy None { get; } = new("", null);

    public bool Exists => Digest.Length > 0;

    /// <summary>The copy in a document as the store gives it; a document without the record is a blank copy.</summary>
    public static CloudCopy Of(IReadOnlyDictionary<string, string>? document, string field)
    {
        if (document is null)
            return None;
        var text = document.GetValueOrDefault(field);
        return new(DigestOf(text ?? ""), text);
    }

    public static string DigestOf(string text) => Utils.Sha256Hex(text);

    /// <summary>The record, when it is a whole save that can be restored; null for a blank or damaged one.</summary>
    public GameData? ReadSave()
    {
        if (string.IsNullOrEmpty(Text))
            return null;
        try
        {
            var record = RecordJson.Read<GameData>(Text);
            return SaveCheck.FindFault(record) is null ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
