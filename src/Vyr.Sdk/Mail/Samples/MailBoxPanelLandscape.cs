namespace Vyr.Sdk.Mail.Samples;

/// <summary>The sample for a wide screen, with the open mail beside the list.</summary>
public sealed class MailBoxPanelLandscape : MailBoxPanel;
