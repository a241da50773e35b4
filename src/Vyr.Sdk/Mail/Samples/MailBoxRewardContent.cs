namespace Vyr.Sdk.Mail.Samples;

/// <summary>The sample reward view, which prints the reward's text as it came.</summary>
public sealed class MailBoxRewardContent : Component, IMailBoxRewardContent
{
    public required MaiBoxRewardPanelUI uiManager;

    public MaiBoxRewardPanelUI GetUIManager() => uiManager;

    public void RenderReward(MailBoxItem mailBoxItem) => uiManager.RenderReward(mailBoxItem.reward);
}
