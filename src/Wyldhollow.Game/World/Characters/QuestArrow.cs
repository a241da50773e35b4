using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Characters;

/// <summary>
/// Circles the player and points to where the finder arrow last stood, until that place is plainly in view.
/// </summary>
public sealed class QuestArrow : Component
{
    private static readonly Color invisible = Color.White.WithAlpha(0);

    public required SpriteView view;

    protected override void OnUpdate()
    {
        var target = ArrowFind.Instance?.Position ?? Position;
        PointerTemplate.Aim(Owner, target);
        view.Tint = Sight.IsPlain(target) ? invisible : Color.White;
    }
}
