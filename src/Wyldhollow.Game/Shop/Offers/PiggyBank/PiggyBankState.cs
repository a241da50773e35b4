using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Shop.Offers.PiggyBank;

/// <summary>The bank as this device remembers it. None of it is in the save record.</summary>
public static class PiggyBankState
{
    public static int Level
    {
        get => Preferences.GetInt(PiggyBankPanel.PIGGY_LEVEL, 1);
        set => Preferences.SetInt(PiggyBankPanel.PIGGY_LEVEL, value);
    }

    public static int Amount
    {
        get => Preferences.GetInt(PiggyBankPanel.PIGGY_AMOUNT);
        set => Preferences.SetInt(PiggyBankPanel.PIGGY_AMOUNT, value);
    }

    public static string PackNameOf(int level) => PiggyBankPanel.PACK_NAME + level;

    public static int CapacityOf(Pack pack) => Math.Max(1, pack.amounts.FirstOrDefault());
}
