/*
 * Fits out the buildings that make goods, either by themselves or from an ingredient the player
 * brings. Both methods take the product from the frame's row, hang a sign, bars and heaps on the
 * built look, and return a behaviour that holds references to those parts. An automatic building
 * has a single pad at the door for collecting. A manual one takes the ingredient at the door and
 * hands out the product at the side, so each pad has its own bar and heap.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Exchange;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>The pads, heaps and bars of the production buildings.</summary>
public static class ProducerTemplate
{
    private const float PieceScale = 0.42f;

    private static readonly Vector2 BelowPad = new(0, -0.72f);

    // A pyramid, filled from the ground up.
    private static readonly Vector2[] PiecePlaces =
        [new(-0.26f, 0), new(0, 0), new(0.26f, 0), new(-0.13f, 0.2f), new(0.13f, 0.2f), new(0, 0.4f)];

    /// <summary>
    /// The parts are created first and caught through out variables, because the behaviour needs
    /// them in its initializer. AddStockPad is called inside that initializer and adds the pad to
    /// the built look as it returns the give point.
    /// </summary>
    public static ProductionAutoBuilding FitAutomatic(BuildingFrame frame)
    {
        var product = frame.Row.produce.id;
        var sign = Kit.Panel(
            Kit.Icon(product, 48),
            Kit.Column(Kit.Text(Theme.Heading with { Size = 24 }, out var countdown), Track(out var process))
                .Spaced(0));
        frame.Built.Containing(
            Sign(frame, sign),
            StockBar(product, Theme.Green, BuildingFrame.Door, out var stored),
            Heap(product, BuildingFrame.Door, side: -1).Out(out var heap));

        return new ProductionAutoBuilding
        {
            objectGiveResource = frame.AddStockPad(product, BuildingFrame.Door),
            charactersCanHarvest = [CharacterType.Player],
            processProgressBar = process,
            storageProgressBar = stored,
            textCooldown = countdown,
            stackProduct = heap,
            animator = frame.Animator,
        };
    }

    public static ProductionManualBuilding FitManual(BuildingFrame frame)
    {
        var (ingredient, product) = (frame.Row.produce.ingredient, frame.Row.produce.id);
        var recipe = Kit.Panel(
            Kit.Text(Theme.Heading with { Size = 30 }, out var rate),
            Kit.Icon(ingredient, 48),
            Track(out var process),
            Kit.Icon(product, 48));
        // The delivery pad uses the frame's own Delivery, the same object that Mount gives to the
        // building, so only the stock pad needs a new exchange point.
        frame.AddDeliveryPad(ingredient);
        frame.Built.Containing(
            Sign(frame, recipe),
            StockBar(ingredient, Theme.Blue, BuildingFrame.Door, out var ingredients),
            StockBar(product, Theme.Green, BuildingFrame.Side, out var products),
            Heap(ingredient, BuildingFrame.Door, side: -1).Out(out var ingredientHeap),
            Heap(product, BuildingFrame.Side, side: 1).Out(out var productHeap));
        // An ingredient may be an animal instead of an item. Only then is the extra component
        // added, and it goes on the root, beside the behaviour that Mount puts there.
        if (ConfigWrapperAnimal.GetAnimalData(ingredient) is not null)
            frame.Root.Add(new ProductAnimalBuilding { animalId = ingredient });

        return new ProductionManualBuilding
        {
            objectGiveResource = frame.AddStockPad(product, BuildingFrame.Side),
            charactersCanProduce = [CharacterType.Player],
            charactersCanHarvest = [CharacterType.Player],
            ingredientProgressBar = ingredients,
            productProgressBar = products,
            processProgressBar = process,
            stackIngredient = ingredientHeap,
            stackProduct = productHeap,
            textRate = rate,
            animator = frame.Animator,
        };
    }

    /// <summary>A bar in front of a pad, where it does not hide whoever stands there.</summary>
    public static SceneObject StockBar(string iconId, Tone tone, Vector2 pad, out ProgressBar bar)
    {
        // Set 0.72 below the middle of the pad: for a pad at height 0 the bar sits at -0.72.
        var piece = ProgressBarTemplate.WithIcon(tone, out bar, out var icon).At(pad + BelowPad).Scaled(0.85f);
        icon.ShowIcon(iconId);
        return piece;
    }

    private static SceneObject Sign(BuildingFrame frame, SceneObject panel) =>
        Kit.InWorld(panel.Spaced(6).Padded(new Insets(14, 6, 14, 14))).At(frame.SignPlace);

    private static SceneObject Track(out ProgressBar bar) =>
        Kit.Bar(Theme.Gold, out var fill, height: 22).MinWidth(80).With(new ProgressBar { fillImage = fill }, out bar);

    /// <summary>
    /// The side is -1 or 1 and puts the heap 0.72 to the left or right of the pad. The pieces are
    /// made in the order of PiecePlaces and start hidden, so showing them from the first onwards
    /// builds the heap from its base; six is the most it can show.
    /// </summary>
    private static SceneObject Heap(string itemId, Vector2 pad, int side) =>
        new SceneObject("Heap").At(pad + new Vector2(side * 0.72f, 0.5f)).With(new SortGroup())
            .Containing(PiecePlaces.Select(place => Icon(itemId, PieceScale).At(place).Hidden()));
}
