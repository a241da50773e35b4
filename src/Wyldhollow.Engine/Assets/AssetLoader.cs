using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Assets;

/// <summary>Content by address. Whatever is asked for arrives on a later frame, shipped or downloaded alike.</summary>
public static class AssetLoader
{
    /// <summary>The sprite at "Atlas[name]" or "Atlas/name"; null when there is none.</summary>
    public static void LoadSprite(string address, Action<Sprite?> onLoaded) =>
        Later(() => onLoaded(Sprites.Find(address.Replace('[', '/').TrimEnd(']'))));

    public static void LoadAtlas(string atlas, Action<IReadOnlyList<Sprite>> onLoaded)
    {
        var addresses = Sprites.Addresses.Where(address => address.StartsWith($"{atlas}/"));
        Later(() => onLoaded([.. addresses.Select(Sprites.Get)]));
    }

    /// <summary>Spawns the template under the parent, unless the parent has gone by then.</summary>
    public static void Instantiate(
        Template template, SceneObject? parent = null, Action<SceneObject>? onMade = null, Action? onFailed = null) =>
        Later(() =>
        {
            if (parent is { IsDestroyed: true })
                return;

            if (TrySpawn(template, parent) is { } made)
                onMade?.Invoke(made);
            else
                onFailed?.Invoke();
        });

    private static SceneObject? TrySpawn(Template template, SceneObject? parent)
    {
        try
        {
            return template.Spawn(parent);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    private static void Later(Action deliver) => Run.Current.MainThread.Post(deliver);
}
