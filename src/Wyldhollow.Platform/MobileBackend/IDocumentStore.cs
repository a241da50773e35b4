namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Documents of text fields, by collection and id. A user reaches only the document of their own id.</summary>
public interface IDocumentStore
{
    /// <summary>The document's fields; null when there is no such document.</summary>
    Task<IReadOnlyDictionary<string, string>?> ReadAsync(string collection, string id);

    /// <summary>Replaces the whole document.</summary>
    Task WriteAsync(string collection, string id, IReadOnlyDictionary<string, string> fields);

    Task DeleteAsync(string collection, string id);
}
