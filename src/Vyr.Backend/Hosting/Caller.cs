namespace Vyr.Backend.Hosting;

/// <summary>The player whose token came with the request.</summary>
internal sealed record Caller(string UserId)
{
    public static ValueTask<Caller?> BindAsync(HttpContext context) => new(context.Features.Get<Caller>());
}
