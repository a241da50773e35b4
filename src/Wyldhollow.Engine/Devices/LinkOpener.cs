namespace Wyldhollow.Engine.Devices;

/// <summary>Opens links outside the game, but never one that could name a local file or program.</summary>
public static class LinkOpener
{
    private const string StorePrefix = "market://details?id=";

    private static readonly RunLocal<Action<string?>?> refused = new();

    /// <summary>Raised with each link from a server that was not opened, so that the player can be told.</summary>
    public static event Action<string?> Refused
    {
        add => refused.Value += value;
        remove => refused.Value -= value;
    }

    /// <summary>Opens a link that the game made itself: a web page, the store page or a mail address.</summary>
    public static bool Open(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeMailto
            ? Run.Current.Settings.OpenLink(uri)
            : WebOrStorePage(link) is { } page && Run.Current.Settings.OpenLink(page);

    /// <summary>Opens a link that came from a server: only a web page or the store page.</summary>
    public static bool OpenUntrusted(string? link)
    {
        if (WebOrStorePage(link) is { } page)
            return Run.Current.Settings.OpenLink(page);

        refused.Value?.Invoke(link);
        return false;
    }

    public static bool IsWeb(Uri uri) => uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;

    private static Uri? WebOrStorePage(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && (IsWeb(uri) || IsStorePage(link)))
            return uri;

        Log.Warning($"Ignored a link that is neither a web nor a store address: {link}");
        return null;
    }

    private static bool IsStorePage(string link) => link.StartsWith(StorePrefix, StringComparison.Ordinal);
}
