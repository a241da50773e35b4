/*
 * Starts loading the atlas on registration and serves each request with a routine of its own,
 * which polls until the sprite table is filled and then sets the target. Callers therefore need
 * not wait for the load.
 */
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Framework.Loading;

/// <summary>Loads one atlas and hands out its sprites by name, to those who ask early too.</summary>
public sealed class AtlasManager : SceneSingleton<AtlasManager>
{
    private const float RetrySeconds = 0.01f;

    public required string atlasRef;

    /// <summary>
    /// Empty means not loaded yet; Assign relies on this.
    /// </summary>
    private Dictionary<string, Sprite> sprites = [];

    public void AssignSprite(string id, SpriteView target) =>
        StartRoutine(Assign(id, sprite => target.Sprite = sprite));

    public void AssignSprite(string id, Picture target) => StartRoutine(Assign(id, sprite => target.Sprite = sprite));

    protected override void OnRegistration() =>
        AssetLoader.LoadAtlas(
            atlasRef, loaded => sprites = loaded.ToDictionary(sprite => Path.GetFileName(sprite.Name)));

    protected override void OnDestroy() => sprites = [];

    private IEnumerable<Wait> Assign(string id, Action<Sprite> put)
    {
        // Real seconds keep the polling going while game time is stopped.
        while (sprites.Count == 0)
            yield return Wait.RealSeconds(RetrySeconds);
        // An id that the atlas lacks leaves the target's present sprite in place.
        if (sprites.TryGetValue(id, out var sprite))
            put(sprite);
    }
}
