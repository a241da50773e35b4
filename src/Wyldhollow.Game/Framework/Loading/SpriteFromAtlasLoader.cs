using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Framework.Loading;

/// <summary>Fills a sprite view from the scene's atlas, and from an address of its own when it has one.</summary>
public sealed class SpriteFromAtlasLoader : Component
{
    public required string id;
    public required SpriteView rend;
    public string? sprite;

    public void LoadSprite(string id) => AtlasManager.Instance!.AssignSprite(id, rend);

    public void LoadDefaultSprite() => LoadSprite(id);

    protected override void OnStart()
    {
        LoadDefaultSprite();
        if (sprite is not null)
            AssetLoader.LoadSprite(sprite, loaded => rend.Sprite = loaded ?? rend.Sprite);
    }
}
