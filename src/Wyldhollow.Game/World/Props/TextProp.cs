using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Game.World.Props;

/// <summary>A short text that rises and fades in the world: "+3", a damage number.</summary>
public sealed class TextProp : Component
{
    private const float Rise = 1;
    private const float Seconds = 1;

    public required Label textMesh;
    public SpriteView[] fadeObjects = [];

    public void Init(string text)
    {
        textMesh.Text = text;
        Tween.Move(Owner, Position + Vector2.UnitY * Rise, Seconds).Eased(Ease.OutSine);
        SetAlpha(1);
        Tween.Value(Owner, 1, 0, Seconds, SetAlpha).Eased(Ease.InSine).Then(this.Recycle);
    }

    protected override void OnDisable() => Tween.StopAll(Owner);

    private void SetAlpha(float alpha)
    {
        textMesh.Alpha = alpha;
        foreach (var sprite in fadeObjects)
            sprite.Alpha = alpha;
    }
}
