namespace Vyr.Sdk.Requests;

/// <summary>The codes that mean something to the SDK. A real reply may carry any of them too.</summary>
public static class ErrorCodes
{
    /// <summary>The request went through, but its reply was not what was hoped for.</summary>
    public const int UnusableReply = 200;

    public const int Unauthorized = 401;
    public const int NotLoggedIn = 403;
    public const int HandlerFailed = 500;
    public const int NoConnection = 502;
    public const int NoNetwork = 504;
    public const int Maintenance = 600;
}
