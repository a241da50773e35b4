namespace Vyr.Backend.Settings;

/// <summary>One advertised product, with the file name of its creative for each creative type.</summary>
internal sealed record AdCampaign(string Id, string InstallLink, Dictionary<int, string> Creatives);
