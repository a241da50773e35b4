namespace Vyr.Sdk.Mail.Samples;

/// <summary>Marks a list line that does not derive from <see cref="BaseMailBoxElement"/>.</summary>
public interface IMailBoxElement;
