namespace Vyr.Backend.Wire;

/// <summary>Finishes decoding a route value: the server undoes every escape in a path but the slash's.</summary>
internal static class PathSegment
{
    public static string Decode(string value) => value.Replace("%2F", "/", StringComparison.OrdinalIgnoreCase);
}
