/*
 * Builds the settings popup: three switch lines, a grid of four doors, the sign-in buttons, and a
 * row with the version and an update button. The out variables gather the parts that
 * SettingPanelController needs, and the clicks are then wired to its methods. The switches stay
 * outside that controller, as each has its own small component that writes to AudioManager.
 */
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Screens.Mail;

namespace Wyldhollow.Game.Screens.Settings;

/// <summary>Three switches, the doors to language, mail and help, and the account button.</summary>
public static class SettingsTemplate
{
    /// <summary>
    /// Two columns take 720 of the popup's 840, which leaves 120 for gaps and margins.
    /// </summary>
    private const float DoorWidth = 360;

    public static SceneObject Build()
    {
        var popup = Kit.Popup(
            "settings", 840, out var frame,
            Switches(),
            Kit.Grid(
                DoorWidth, Theme.ButtonHeight, columns: 2,
                Door("ui_globe", "settings_language", out var language).Containing(CodeTag(out var code)),
                Door("ui_mail", "settings_mail", out var mail).WithBadge(out var mailBadge),
                Door("ui_question", "settings_support", out var support),
                Door("ui_shield", "settings_privacy", out var privacy)),
            SignInButtonsTemplate.Build(out var logIn, out var logOut),
            Kit.Row(
                Kit.Text(Theme.Detail, out _).With(new VersionText()),
                Kit.Button(Theme.Gold, out var update, Kit.Text(Theme.Caption, "settings_update")).Height(64)
                    .Containing(Kit.Badge().Floating(Anchor.TopRight.Straddled, -8, -8))));
        // The update button starts hidden, and the controller shows it on start if there is a
        // newer version. The code tag and the mail badge are likewise left for the controller to
        // settle.
        var screen = new SettingPanelController
        {
            popupAnimator = frame,
            languageCodeTxt = code,
            newVersionNotification = update.Owner.Hidden(),
            languagePanelTemplate = new(LanguageTemplate.Build),
            loginBtn = logIn,
            logOutBtn = logOut,
            mailboxNoti = mailBadge,
        };
        language.Clicked += screen.OnChooseLanguage;
        // The lambda supplies the template that OnClickMailBox takes, since a click brings no
        // argument.
        mail.Clicked += () => screen.OnClickMailBox(MailBoxTemplate.Screen);
        support.Clicked += screen.OnClickSupport;
        privacy.Clicked += screen.OnClickPrivacyPolicy;
        update.Clicked += screen.OnClickNewVersion;
        logIn.Clicked += screen.OnClickSaveProgress;
        logOut.Clicked += screen.OnClickLogOut;
        frame.CloseClicked += screen.OnClickClose;
        // The popup is marked as pausing, so whatever must move over it, such as the language
        // list's scroll, runs in real time.
        return popup.Pausing().With(screen);
    }

    /// <summary>
    /// Music and sound flip when their line is tapped, and their sliders only follow. Vibration can
    /// be changed both by a tap on the line and by its slider.
    /// </summary>
    private static SceneObject Switches()
    {
        var lines = Kit.Column(
            SwitchLine("ui_music", "settings_music", out var musicLine, out var musicSlider)
                .With(new MusicButton { slider = musicSlider }, out var music),
            SwitchLine("ui_sound", "settings_sound", out var soundLine, out var soundSlider)
                .With(new SoundButton { slider = soundSlider }, out var sound),
            SwitchLine("ui_vibration", "settings_vibration", out var hapticLine, out var hapticSlider));
        var haptic = hapticSlider.Owner.Add(new HapticSlider());
        musicLine.Clicked += music.OnClick;
        soundLine.Clicked += sound.OnClick;
        // A tap asks for the opposite position: at 1 it sends 0, which turns vibration off, and at
        // 0 it sends 1.
        hapticLine.Clicked += () => haptic.OnClickSlide(1 - hapticSlider.Value);
        hapticSlider.Changed += haptic.OnClickSlide;
        // SwitchLine makes sliders that ignore touches, so the one that can be dragged has to be
        // opened up here.
        hapticSlider.TakesTouches = true;
        return lines;
    }

    /// <summary>
    /// The whole card is the button. Its slider takes no touches of its own, so that a tap on the
    /// switch counts as a tap on the line.
    /// </summary>
    private static SceneObject SwitchLine(string iconId, string key, out Button line, out Slider slider)
    {
        var track = Kit.Bar(Theme.Green, out var fill, height: 56).Anchored(Anchor.Fill);
        var knob = Kit.Plate(Theme.Outlined(Theme.Cream.Light, Theme.Round)).Size(64, 64).Free();
        var control = Kit.Piece("Switch").Size(128, 64).Containing(track, knob)
            .With(new Slider { Fill = fill, Handle = knob.Box, WholeNumbers = true, TakesTouches = false }, out slider);
        return Kit.Card(Kit.Icon(iconId, 72), Kit.Details(Kit.Text(Theme.Heading, key)), control).Named(key)
            .Tappable(out line);
    }

    private static SceneObject Door(string iconId, string key, out Button button) =>
        Kit.Button(Theme.Blue, out button, Kit.Icon(iconId, 56), Kit.Text(Theme.Bold with { Size = 34 }, key).Grow())
            .Named(key).Width(DoorWidth);

    /// <summary>
    /// The label is empty here; SettingPanelController writes the language's short code into it.
    /// </summary>
    private static SceneObject CodeTag(out Label code) =>
        Kit.Plate(Theme.Outlined(Theme.Gold.Dark, Theme.Round)).Size(64, 42)
            .Floating(Anchor.TopRight.Straddled, -26, -4).WithText(out code);
}
