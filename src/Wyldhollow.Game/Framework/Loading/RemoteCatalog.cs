namespace Wyldhollow.Game.Framework.Loading;

/// <summary>The cached bundle versions that this build uses.</summary>
public sealed class RemoteCatalog
{
    public List<string> bundleVersions = [];
}
