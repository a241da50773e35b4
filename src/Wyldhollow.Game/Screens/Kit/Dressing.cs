using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Input;

namespace Wyldhollow.Game.Screens;

/// <summary>The words that add a look or a behaviour to a kit piece. Each returns the piece, so they chain.</summary>
public static class Dressing
{
    extension(SceneObject piece)
    {
        /// <summary>Puts a plate behind the piece, or changes the one it has.</summary>
        public SceneObject Backed(PlateStyle style)
        {
            (piece.Find<Plate>() ?? piece.Add(new Plate(style))).Style = style;
            return piece;
        }

        /// <summary>Makes any piece a button that answers hover and press and clicks aloud.</summary>
        public SceneObject Tappable(out Button button) =>
            piece.With(new Button(), out button)
                .With(new ButtonFace { Control = button })
                .With(new ButtonAudioClick { clickClip = Sounds.Click });

        /// <summary>Makes any piece a toggle, whose look <paramref name="show"/> sets now and at each change.</summary>
        public SceneObject Toggling(ToggleSet? set, out Toggle toggle, Action<bool> show)
        {
            piece.With(new Toggle { Set = set }, out toggle).With(new ButtonFace { Control = toggle });
            toggle.Changed += show;
            toggle.Tapped += () => AudioManager.Current?.PlaySfx(Sounds.Click);
            show(false);
            return piece;
        }

        /// <summary>Esc presses this button while nothing covers it.</summary>
        public SceneObject OnEscape() => piece.OnKeys(Key.Escape);

        public SceneObject OnKeys(params Key[] keys)
        {
            piece.Get<Button>().Shortcuts = keys;
            return piece;
        }

        /// <summary>This button takes no second click within a second.</summary>
        public SceneObject Guarded()
        {
            piece.Get<Button>().GreysOut = false;
            return piece.With(new ButtonEffect());
        }

        /// <summary>This button fires once each time it is shown.</summary>
        public SceneObject OneShot() => piece.With(new ButtonOneTimeClick());

        /// <summary>A glint crosses this button or picture every few seconds.</summary>
        public SceneObject Shining() => piece.With(new ShineMaterialHelper());

        /// <summary>Stops game time while this popup is shown.</summary>
        public SceneObject Pausing() => piece.With(new PauseSubscriber());

        /// <summary>Fades as one picture, and <paramref name="scalesAsOnePicture"/> grows so too.</summary>
        public SceneObject Fading(out FadeGroup group, bool scalesAsOnePicture = false) =>
            piece.With(new FadeGroup { ScalesAsOnePicture = scalesAsOnePicture }, out group);

        /// <summary>Cuts the children off at the piece's edge.</summary>
        public SceneObject Clipped(float radius = 0) => piece.With(new Mask { Radius = radius });

        /// <summary>Plays an animation file in real time: "pop" as it is shown, "pulse" for ever.</summary>
        public SceneObject Animated(string fileName) => piece.With(new AnimationMachine(fileName) { RealTime = true });

        /// <summary>A red mark on the upper right corner, hidden at first.</summary>
        public SceneObject WithBadge(out SceneObject badge) =>
            piece.Containing(Kit.Badge().Floating(Anchor.TopRight.Straddled, -8, -8).Hidden().Out(out badge));

        /// <summary>Small outlined text across the lower edge of a slot or a button.</summary>
        public SceneObject WithCaption(out Label caption) =>
            piece.Containing(
                Kit.Text(Theme.Caption, out caption)
                    .Floating(Anchor.AlongBottom.Straddled, 0, 4).Margin(new Insets(-8, 0)));

        public SceneObject WithCaption(string key)
        {
            piece.WithCaption(out var caption);
            caption.Key = key;
            return piece;
        }

        /// <summary>Small outlined text in the middle of a bar.</summary>
        public SceneObject WithText(out Label label) =>
            piece.Containing(Kit.Text(Theme.Caption, out label).Floating(Anchor.Center));
    }

    extension(Button button)
    {
        /// <summary>Recolours a kit button.</summary>
        public void SetTone(Tone tone) => button.Owner.Get<ButtonFace>().Tone = tone;
    }
}
