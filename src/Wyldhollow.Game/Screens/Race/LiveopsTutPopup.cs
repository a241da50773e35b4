/*
 * Writes the race's target into its label each time it is enabled, and hides when continue is
 * clicked.
 */
using Wyldhollow.Game.LiveEvents;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>Explains the race in three pictures.</summary>
public sealed class LiveopsTutPopup : BasePopup
{
    public required Label des_txt;

    public void OnClickContinue() => OnHide();

    protected override void OnEnable() => des_txt.Text = LiveopsRankingExpUI.DescribeTarget();
}
