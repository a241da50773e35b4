using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>Loads an icon by its key into the picture or the sprite view of its object.</summary>
public sealed class SpriteAtlasLoader : Component
{
    public required string assetRefString;

    protected override void OnWake()
    {
        if (Owner.Find<Picture>() is { } image)
            SpriteManager.LoadIcon(assetRefString, sprite => image.Sprite = sprite);
        else if (Owner.Find<SpriteView>() is { } view)
            SpriteManager.LoadIcon(assetRefString, sprite => view.Sprite = sprite);
    }
}
