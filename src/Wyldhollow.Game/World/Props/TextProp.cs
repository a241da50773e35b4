using System.Text.RegularExpressions;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.World.Props;

/// <summary>A short text that rises and fades in the world: "+3", a damage number.</summary>
public sealed partial class TextProp : Component
{
    private const float Rise = 1;
    private const float Seconds = 1;

    // Size tags count in the world's own steps here: 4 is the usual size.
    private const int PercentPerSizeStep = 25;

    public required Label textMesh;
    public SpriteView[] fadeObjects = [];

    public void Init(string text, Color? outline = null)
    {
        textMesh.Outline = outline ?? Theme.Ink;
        textMesh.Text =
            SizeTag().Replace(text, tag => $"<size={int.Parse(tag.Groups[1].ValueSpan) * PercentPerSizeStep}%>");
        Tween.Move(Owner, Position + Vector2.UnitY * Rise, Seconds).Eased(Ease.OutSine);
        SetAlpha(1);
        Tween.Value(Owner, 1, 0, Seconds, SetAlpha).Eased(Ease.InSine).Then(this.Recycle);
    }

    protected override void OnDisable() => Tween.StopAll(Owner);

    [GeneratedRegex("<size=([1-9])>")]
    private static partial Regex SizeTag();

    private void SetAlpha(float alpha)
    {
        textMesh.Alpha = alpha;
        foreach (var sprite in fadeObjects)
            sprite.Alpha = alpha;
    }
}
