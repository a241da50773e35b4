namespace Wyldhollow.Game.Shop;

/// <summary>The short way to the packs on sale.</summary>
public static class PackCatalogue
{
    /// <summary>What the name of every pack begins with.</summary>
    public const string Prefix = "com.tarnwick.adventure.wyldhollow.";

    public static IAPPackController Manager => ManagerContainer.GetManager<IAPPackController>()!;

    public static Pack? Find(string packName) => Manager.GetPackByName(packName);

    /// <summary>As <see cref="Find"/>, for a pack that a screen is about to show: a missing one is an error.</summary>
    public static Pack? Require(string packName)
    {
        var pack = Find(packName);
        if (pack is null)
            Log.Error("No pack names " + packName);

        return pack;
    }

    /// <summary>What the buyer gets: the pack that was put together for this player, or else the catalogue's.</summary>
    public static Pack? ContentsOf(string packName) => DataWrapperIAP.GetCustomPackByName(packName) ?? Find(packName);
}
