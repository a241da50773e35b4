namespace Wyldhollow.Game.Shop;

/// <summary>A bundle of items with amounts: an offer of the shop, or a reward on its way to the player.</summary>
public sealed class Pack
{
    private const int DefaultShowCoolDown = 3600;

    public string name = "";

    /// <summary>The price tier, which is also the store's product id.</summary>
    public string id = "";
    public int lifeTime;
    public int sale;
    public bool isRemoveAds;
    public string speacialTag = "";
    public int quota;
    public int showCoolDown;
    public string[] items = [];
    public int[] amounts = [];

    public Pack()
    {
    }

    public Pack(string[] items, int[] amounts)
    {
        this.items = items;
        this.amounts = amounts;
        showCoolDown = DefaultShowCoolDown;
    }
}
