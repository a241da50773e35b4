/*
 * Fills one bubble from a line and its speaker's look, then plays its entrance; bubbles are
 * pooled, so Init sets again whatever differs between lines.
 */
using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Dialogue;

/// <summary>One speech bubble, with its speaker's portrait and name.</summary>
public sealed class DialogElement : Component
{
    public required AnimationMachine animator;
    public required Plate avatarBg;
    public required Picture characterImage;
    public required Plate nameBg;
    public required Label textName;
    public required Label textContent;

    public void Init(DialogData line, CharacterInfo characterInfo)
    {
        // The emotion is a position in the portrait array: 3 picks the fourth portrait, and a
        // number outside the array throws.
        characterImage.Sprite = characterInfo.avatar[line.emotion];
        avatarBg.Style = characterInfo.background;
        textName.Text = characterInfo.name;
        nameBg.Style = characterInfo.nameBackground;
        textContent.Text = GameUtils.GetTranslateText(line.dialogTranslationKey);
        animator.Play("Appear");
    }
}
