namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>The toolsmith's sign: the tool on offer, and the coins that are still owed for it.</summary>
public static class ToolsmithTemplate
{
    public static ToolBuilding Fit(BuildingFrame frame)
    {
        var price = Kit.Column(
            Kit.Amount(Theme.Heading, Items.Coins, out var coins), Kit.Bar(Theme.Gold, out var fill, height: 22));
        var sign = Kit.InWorld(
            Kit.Panel(Kit.Icon(78, out var tool), price.Spaced(2).MinWidth(110)).Padded(new Insets(14, 8, 16, 18)));
        frame.AddDeliveryPad(Items.Coins);
        frame.Built.Containing(sign.At(frame.SignPlace + new Vector2(0.2f, 0.25f)));
        return new ToolBuilding { unlockToolCanvas = sign, iconTool = tool, textCoin = coins, fill = fill };
    }
}
