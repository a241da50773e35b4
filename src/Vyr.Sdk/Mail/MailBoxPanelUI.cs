using Wyldhollow.Engine.Widgets;

namespace Vyr.Sdk.Mail;

/// <summary>The widgets of a mail panel.</summary>
public sealed class MailBoxPanelUI : Component
{
    public required SceneObject elementHolder;
    public required SceneObject rewardContentHolder;
    public required Button buttonClose;
    public required Button buttonClaimAll;
    public required Button buttonDeleteRead;
    public required Button buttonDeleteMail;
    public required Button buttonSubmit;

    /// <summary>Shown while no mail is selected.</summary>
    public required SceneObject panelEmptyContent;

    /// <summary>Shown while the list is empty.</summary>
    public required SceneObject panelEmpty;

    /// <summary>Shown in place of <see cref="panelEmpty"/> while the list could not be fetched.</summary>
    public required SceneObject panelUnreachable;

    /// <summary>Fetches the list again.</summary>
    public required Button buttonRetry;

    public required SceneObject detailPanel;
    public required SceneObject buttonSubmitPanel;
    public required SceneObject inputPanel;
    public required SceneObject rewardPanel;
    public required Label contentText;
    public required Label rewardText;
    public required Label buttonText;
    public required Label inputText;

    /// <summary>The title of the first essential widget that is not there.</summary>
    internal string? FindMissing() => this switch
    {
        { elementHolder: null } => "Element Holder",
        { buttonClose: null } => "Button Close",
        { buttonClaimAll: null } => "Button ClaimAll",
        { buttonDeleteRead: null } => "Button Delete Read",
        { panelEmptyContent: null } => "Panel Empty Content",
        { panelEmpty: null } => "Panel Empty",
        { panelUnreachable: null } => "Panel Unreachable",
        { buttonRetry: null } => "Button Retry",
        { detailPanel: null } => "Detail Panel",
        _ => null,
    };
}
