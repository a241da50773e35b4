namespace Wyldhollow.Game.Framework.Loading;

/// <summary>An id that shows another id's icon.</summary>
public sealed class DuplicateAssetAddress
{
    public string duplicateAssetKey = "";
    public string sourceKey = "";
}
