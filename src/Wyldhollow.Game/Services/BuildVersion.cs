/*
 * Parsed from the shipped text; InitFirebase compares its version with the stored one.
 */
namespace Wyldhollow.Game.Services;

/// <summary>The shipped text "build_version".</summary>
public sealed class BuildVersion
{
    public int forceUpdate;
    public string message = "";
    public string version = "";
}
