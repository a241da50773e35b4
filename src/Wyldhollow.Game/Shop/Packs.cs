namespace Wyldhollow.Game.Shop;

/// <summary>The catalogue of the packs on sale.</summary>
public sealed class Packs
{
    public Pack[] packs = [];

    public Pack? GetPackByName(string packName) => Array.Find(packs, pack => pack.name == packName);

    public int GetPackLifeTime(string packName) => GetPackByName(packName)?.lifeTime ?? 0;
}
