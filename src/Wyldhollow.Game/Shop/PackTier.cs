namespace Wyldhollow.Game.Shop;

/// <summary>A price that several packs may share.</summary>
public sealed class PackTier
{
    public string id = "";
    public float price;
}
