namespace Vyr.Sdk.Requests;

/// <summary>Hears why a request failed: a reply's status or one of <see cref="ErrorCodes"/>.</summary>
public delegate void ErrorCallback(long statusCode, string? message);
