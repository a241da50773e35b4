namespace Wyldhollow.Playtest.Gallery;

/// <summary>Where the pictures go, if anywhere, and in what window and language they are taken.</summary>
public sealed record GallerySettings(string? Folder, Vector2 Size, string Language);
