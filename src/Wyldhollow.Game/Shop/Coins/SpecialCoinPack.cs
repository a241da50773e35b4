using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Shop.Purchases;

namespace Wyldhollow.Game.Shop.Coins;

/// <summary>The card that climbs a ladder of five coin packs, one step a purchase.</summary>
public sealed class SpecialCoinPack : Component
{
    public const string PACK_NAME = PackCatalogue.Prefix + "specialcoin";
    public const string SPECIAL_COIN_LEVEL = "special_coin_level";

    private const int TopLevel = 5;
    private const float NextPackDelay = 0.5f;

    public required Label amountTxt;
    public required CustomPack customPack;

    private string packName = "";

    private static int Level
    {
        get => Preferences.GetInt(SPECIAL_COIN_LEVEL, 1);
        set => Preferences.SetInt(SPECIAL_COIN_LEVEL, value);
    }

    public void Init()
    {
        GetPackName();
        customPack.SetupPack(packName);
        if (PackCatalogue.Require(packName) is { amounts: [var coins, ..] })
            amountTxt.Text = $"+{coins}";
    }

    public void GetPackName()
    {
        if (DataWrapperIAP.HasBoughtIAP() && !Preferences.Has(SPECIAL_COIN_LEVEL))
            Level = 2;

        packName = PACK_NAME + Level;
    }

    public void OnBuyComplete()
    {
        if (Level < TopLevel)
            Level++;

        // In real time: the shop can stand over a popup that has stopped the game.
        this.DelayInvoke(Init, NextPackDelay, followTimeScale: false, delayWhileInactive: true);
    }

    protected override void OnStart() => Init();
}
