namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>Sells the value pack that was put together for today.</summary>
public sealed class BeginPackPanel3 : BaseBeginnerPackPanel
{
    protected override void Present(Pack catalogued)
    {
        var beginer3Pack = DataWrapperIAP.GetCustomPackByName(catalogued.name) ?? catalogued;
        ListRewards(beginer3Pack);
        valueTxt?.Text = $"X{beginer3Pack.sale}";
        valueTxt?.Owner.Parent!.SetActive(true);
    }
}
