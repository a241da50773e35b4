namespace Wyldhollow.Game.Framework.Loading;

/// <summary>A group of content, and the island level from which it is wanted.</summary>
public sealed class LevelBundleData
{
    public int level;
    public string bundleTag = "";
}
