using Vyr.Sdk.Login;
using Vyr.Sdk.Mail;

namespace Vyr.Sdk.Requests;

/// <summary>Reads the login reply as MessagePack and the mail list as JSON.</summary>
public sealed class VYRResponseResolver : IVYRResponseResolver
{
    private readonly MessagePackFormatter<LoginResponse> login = new();
    private readonly MailBoxItemFormatter mail = new();

    public IResponseFormatter<LoginResponse> GetLoginResponseFormatter() => login;

    public IResponseFormatter<List<MailBoxItem>> GetMailBoxResponseFormatter() => mail;
}
