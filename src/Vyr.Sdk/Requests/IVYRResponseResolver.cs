using Vyr.Sdk.Login;
using Vyr.Sdk.Mail;

namespace Vyr.Sdk.Requests;

/// <summary>Supplies the readers of the two replies that are neither text nor a plain record.</summary>
public interface IVYRResponseResolver
{
    IResponseFormatter<LoginResponse> GetLoginResponseFormatter();

    IResponseFormatter<List<MailBoxItem>> GetMailBoxResponseFormatter();
}
