namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>The second fixed offer, which opens its panel as it starts.</summary>
public sealed class BeginnerPackIcon2 : BeginnerPackIcon1
{
    protected override void EnablePack()
    {
        if (!CanEnablePack())
            return;

        base.EnablePack();
        OnClickSaleIcon();
    }
}
