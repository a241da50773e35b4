/*
 * Maps the mail routes onto MailStore and passes the caller's user id with every call, so the box
 * is chosen by the token and not by the request. Actions on a single mail turn the store's bool
 * into text through Outcome, while the listing returns the store's result directly. Ids in a path
 * go through PathSegment.Decode; those in a delete body are used as sent.
 */
using Vyr.Backend.Hosting;
using Vyr.Backend.Storage;
using Vyr.Backend.Wire;

namespace Vyr.Backend.Endpoints;

/// <summary>The caller's mail box. An action answers "1" when it took effect and "0" when it did not.</summary>
internal static class MailEndpoints
{
    private const int MaxAnswerLength = 1000;
    private const int MaxDeletions = 1000;

    public static void Map(IEndpointRouteBuilder signedIn)
    {
        var mail = signedIn.MapGroup("/api/mail");
        mail.MapGet("/all", (Caller caller, MailStore mails) => mails.List(caller.UserId));
        mail.MapGet("/read/{id}", Read);
        mail.MapGet("/use/{id}", Use);
        mail.MapGet("/processInput/{id}", Answer);
        mail.MapPost("/delete", Delete);
    }

    private static string Read(string id, Caller caller, MailStore mails) =>
        Outcome(mails.Read(caller.UserId, PathSegment.Decode(id)));

    private static string Use(string id, Caller caller, MailStore mails) =>
        Outcome(mails.Use(caller.UserId, PathSegment.Decode(id)));

    private static string Answer(string id, string inputValue, Caller caller, MailStore mails)
    {
        RequestBodies.Require(inputValue.Length <= MaxAnswerLength);
        return Outcome(mails.Answer(caller.UserId, PathSegment.Decode(id), inputValue));
    }

    private static async Task<string> Delete(HttpRequest request, Caller caller, MailStore mails)
    {
        var ids = await request.ReadJson<string[]>();
        // The element type does not keep nulls out of a JSON array, so they are checked for here.
        RequestBodies.Require(ids.Length <= MaxDeletions && ids.All(id => id is not null));
        mails.Delete(caller.UserId, ids);
        // Answers "1" whether or not any id matched a mail.
        return Outcome(true);
    }

    private static string Outcome(bool done) => done ? "1" : "0";
}
