/*
 * Turns a place into a medal and, where a preview is attached, shows the reward for that place.
 * The popup uses it on the board and, through Setup(RankData), for finished boards on the End
 * screen.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.LiveEvents.Race;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>The place for a medal, which stays empty below third. On the board a tap previews its prize.</summary>
public sealed class LiveopsRankingExpTopElement : Component
{
    private const float PreviewSeconds = 2;

    public required Picture topImage;
    public required Sprite[] topSprites;
    public InfoGift? infoGift;
    public Label? textRound;
    public Action<string>? OnClickInfo;

    public int top { get; private set; }

    public void Setup(int top)
    {
        this.top = top;
        // Places count from 1 and sprites from 0. Any other place hides the image, but top keeps
        // it.
        var hasMedal = top is > 0 and <= RankData.WinningPlaces;
        topImage.Owner.SetActive(hasMedal);
        if (hasMedal)
            topImage.Sprite = topSprites[top - 1];
    }

    public void Setup(RankData board)
    {
        Setup(board.top);
        textRound?.Text = Utils.ToRoman(board.rank);
    }

    public void OnClickShowInfo()
    {
        infoGift?.Init(LiveopsRankingExpController.Instance.GetRewards(top), PreviewSeconds);
        OnClickInfo?.Invoke("tap_rank_" + top);
    }

    /// <summary>
    /// A preview left open when the element was disabled does not come back with it.
    /// </summary>
    protected override void OnEnable() => infoGift?.Owner.SetActive(false);
}
