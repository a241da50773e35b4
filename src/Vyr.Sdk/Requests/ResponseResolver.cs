/*
 * Chooses the reader by the exact type asked for: text, the login reply and the mail list have
 * their own, and other classes are read as JSON.
 */
using Vyr.Sdk.Login;
using Vyr.Sdk.Mail;

namespace Vyr.Sdk.Requests;

/// <summary>Finds the reader for a type of reply.</summary>
public sealed class ResponseResolver(IVYRResponseResolver special)
{
    public IResponseFormatter<T> GetFormatter<T>()
        where T : class => typeof(T) switch
        {
            // Going through object defers the cast's check to run time, when T is known.
            var type when type == typeof(string) => (IResponseFormatter<T>)(object)new StringFormatter(),
            var type when type == typeof(LoginResponse) => (IResponseFormatter<T>)special.GetLoginResponseFormatter(),
            var type when type == typeof(List<MailBoxItem>) =>
                (IResponseFormatter<T>)special.GetMailBoxResponseFormatter(),
            _ => new JsonFormatter<T>(),
        };
}
