using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.World.Characters;

/// <summary>An arrow that orbits its object and nudges the way to go. It points along the object's down axis.</summary>
public static class PointerTemplate
{
    private const float UpAxisAngle = 90;

    public static SceneObject Build(float orbit, out SpriteView view) => new SceneObject("Pointer")
        .Containing(new SceneObject("Arrow").At(0, -orbit).Scaled(0.7f)
            .With(new SpriteView("Icons/ui_arrow") { Layer = DrawLayer.Foreground }, out view))
        .With(new AnimationMachine("pointer"));

    public static void Aim(SceneObject pointer, Vector2 target) =>
        pointer.Rotation = (pointer.Position - target).Angle - UpAxisAngle;
}
