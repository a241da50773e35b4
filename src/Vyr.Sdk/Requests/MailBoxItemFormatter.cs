using System.Text;
using Vyr.Sdk.Mail;

namespace Vyr.Sdk.Requests;

/// <summary>Reads a body as a JSON array of mails; an empty one is an empty list.</summary>
public sealed class MailBoxItemFormatter : IResponseFormatter<List<MailBoxItem>>
{
    public List<MailBoxItem> Deserialize(byte[] body) => body.Length == 0
        ? []
        : [.. RecordJson.Read<MailBoxItem?[]>(Encoding.UTF8.GetString(body)).OfType<MailBoxItem>()];
}
