/*
 * Fits out the storage with a yard for unloading, a shelf of labels at the roof, a bar and a pad
 * for collecting. The places are the reverse of a manual producer's: deliveries come to the side
 * and the player collects at the door. The returned StorageBuilding fills the shelf from the Label
 * template as goods arrive.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Exchange;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>The storage: workers unload at its side, and the player collects at the door.</summary>
public static class StorageTemplate
{
    private const float LabelWidth = 68;
    private const float LabelHeight = 78;

    private static readonly Template<ItemStorageWorld> Label = new(() =>
        Kit.Layers(
            Kit.Icon(58, out var icon).Floating(Anchor.Top),
            Kit.Text(Theme.Caption, out var quantity).Floating(Anchor.Bottom))
            .With(new ItemStorageWorld { icon = icon, textQuantity = quantity }));

    public static StorageBuilding Fit(BuildingFrame frame)
    {
        // One column is only the start; StorageBuilding.OnUpdate sets the number again to suit the
        // visible labels.
        var shelf = Kit.Grid(LabelWidth, LabelHeight, columns: 1).Spaced(2).Backed(Theme.Panel)
            .Padded(new Insets(12, 8, 12, 16));
        frame.Built.Containing(
            Area(Footprint.Oval(2.4f, 1.4f), frame.Delivery).At(BuildingFrame.Side).Out(out var yard),
            Kit.InWorld(shelf, pivot: new Vector2(0.5f, 0)).At(frame.Roof),
            ProducerTemplate.StockBar("ui_worker", Theme.Green, BuildingFrame.Door, out var filling));

        // The inventory uses the frame's id, which Mount also gives to the building, so the
        // building's own look-ups by id concern the same stock.
        return new StorageBuilding
        {
            objectGiveResource = frame.AddStockPad("ui_bag", BuildingFrame.Door),
            charactersCanDeliver = [CharacterType.Worker],
            inventory = frame.Root.Add(new ObjectInventory { inventoryId = frame.Id, upgradeId = frame.Id }),
            itemLayout = shelf.Get<GridLayout>(),
            itemTemplate = Label,
            progressInventory = filling,
            unloadingSpot = yard,
        };
    }
}
