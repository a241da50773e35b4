using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Framework.Loading;

/// <summary>Loads a sprite by address into the sprite view beside it.</summary>
public sealed class SpriteLoader : Component
{
    public required string sprite;
    public Color color = Color.White;

    protected override void OnStart()
    {
        var view = Owner.Get<SpriteView>();
        AssetLoader.LoadSprite(sprite, loaded => (view.Sprite, view.Tint) = (loaded, color));
    }
}
