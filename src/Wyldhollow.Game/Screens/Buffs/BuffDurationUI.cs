/*
 * Once a second, asks BuffManager how long each shown buff has left, and redraws its dial. When a
 * shown buff runs out, this class itself sends OnEndBuff, and its own Handle hears that too and
 * brings back the usual music once no shown buff is left. Countdown and subscription both live
 * from OnEnable to OnDisable.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.Screens.Buffs;

/// <summary>The icons of the buffs that are running, with their countdowns and their music.</summary>
public sealed class BuffDurationUI : Component, IMessageHandle
{
    public required BuffIcon[] icons;
    public required SoundClip buffAudio;

    private Routine? countdown;

    private static SoundClip UsualMusic => PlayerPrefController.CurrentMapMode == MapMode.Dungeon
        ? Sounds.DungeonMusic
        : AudioManager.Current!.defaultMusic;

    public void Handle(Message message)
    {
        var audio = AudioManager.Current!;
        // A buff without an icon here doesn't change the music. The end is judged by the time left
        // and not by the icons, because the ending icon is still on when its message is sent. If
        // speed ends while harvest runs, the buff music goes on.
        if (icons.Any(icon => message.IsAbout(OzmMessageType.OnTakeBuff, icon.name)))
            audio.PlayMusic(buffAudio);
        else if (message.type == OzmMessageType.OnEndBuff && icons.All(icon => SecondsLeft(icon) <= 0))
            audio.PlayMusic(UsualMusic);
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, OzmMessageType.OnTakeBuff, OzmMessageType.OnEndBuff);
        countdown = StartRoutine(CountDown());
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe(this, OzmMessageType.OnTakeBuff, OzmMessageType.OnEndBuff);
        countdown?.Stop();
    }

    private BuffManager Buffs => this.GetManager<BuffManager>()!;

    private int SecondsLeft(BuffIcon icon) => Buffs.SecondsLeft(icon.name);

    private IEnumerable<Wait> CountDown()
    {
        // Hidden first, so that the first pass sends no end message for a buff that isn't running.
        foreach (var icon in icons)
            icon.holder.SetActive(false);

        while (true)
        {
            foreach (var icon in icons)
                ShowTimeLeft(icon);
            yield return Wait.RealSeconds(1);
        }
    }

    private void ShowTimeLeft(BuffIcon icon)
    {
        var left = SecondsLeft(icon);
        // Must come before the icon is hidden: its being on is the sign that the end hasn't been
        // announced, so the message goes out once.
        if (left <= 0 && icon.holder.IsActiveSelf)
            Bus.Send(OzmMessageType.OnEndBuff, icon.name);
        icon.holder.SetActive(left > 0);
        if (left <= 0)
            return;

        // The share already spent: 45 of 60 seconds left gives 0.25.
        icon.sliderDuration.Value = 1 - left / (float)Buffs.FullLength(icon.name);
        icon.textCountDown.Text = Utils.FormatTimeSecondShort(left);
    }

    /// <summary>The icon of one buff id. Its slider shows the share that is spent.</summary>
    public sealed record BuffIcon(string name, SceneObject holder, Slider sliderDuration, Label textCountDown);
}
