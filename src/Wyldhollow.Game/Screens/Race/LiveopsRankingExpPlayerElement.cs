/*
 * Draws one row of the race board and animates its bar. ShowPoints takes the racer's
 * previousDisplayPoint by reference and overwrites it, so the next drawing starts from the points
 * of this one. The popup holds the result back for the longest time that any row answers.
 */
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Screens.Profile;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>One racer's row, whose bar moves from the points last shown to the points of now.</summary>
public sealed class LiveopsRankingExpPlayerElement : Component
{
    private const int LongestName = 9;
    private const int CutNameLength = 8;
    private const float BarSeconds = 1;
    private const float WatchSeconds = 2;

    public required Label textName;
    public required Label textPoint;
    public required Picture avatar;
    public required Slider sliderProgress;

    private Tween? tween;

    private static LiveopsRankingExpController Race => LiveopsRankingExpController.Instance;

    /// <summary>Shows a rival, or the player for null. Answers how long the row deserves to be watched.</summary>
    public float SetupData(BotData? botData)
    {
        if (botData is null)
        {
            SetAvatar.SetAvatarImage(avatar);
            textName.Text = NameInput.GetPlayerName();
            return ShowPoints(ref Race.Board!.previousDisplayPoint, Race.Board.point);
        }

        avatar.ShowIcon("avatar_" + botData.avatar);
        // Nine characters fit whole; a name of ten becomes its first eight and three dots.
        textName.Text = botData.name.Length > LongestName ? botData.name[..CutNameLength] + "..." : botData.name;
        return ShowPoints(ref botData.previousDisplayPoint, botData.CurrentPoint);
    }

    private float ShowPoints(ref int lastShown, int now)
    {
        // With 10 last shown, 25 now and a target of 50, the bar goes from 0.2 to 0.5 and the
        // answer is 2 seconds, half of it at rest. An immediate redraw answers 0.
        var (shown, target) = (lastShown, Race.GetMaxPoint());
        lastShown = now;
        textPoint.Text = Math.Min(now, target).ToString();
        // A redraw during the move goes on from where the bar stands; lastShown already holds the
        // new points and would make it jump.
        var from = tween is null ? (float)shown / target : sliderProgress.Value;
        sliderProgress.Value = from;
        tween?.Stop();
        tween = Tween.Value(this, from, (float)now / target, BarSeconds, value => sliderProgress.Value = value)
            .Eased(Ease.Linear).InRealTime().Then(() => tween = null);
        return now > shown ? WatchSeconds : 0;
    }
}
