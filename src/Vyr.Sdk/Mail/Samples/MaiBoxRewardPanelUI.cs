using Wyldhollow.Engine.Widgets;

namespace Vyr.Sdk.Mail.Samples;

/// <summary>The widgets of the sample reward view.</summary>
public sealed class MaiBoxRewardPanelUI : Component
{
    public required Label rewardContentText;

    public void RenderReward(string rewardData) => rewardContentText.Text = rewardData;
}
