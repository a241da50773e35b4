/*
 * Uses up a set rate of the ingredient for each product, with both stocks saved under the
 * building's id. Deliveries reach OnTakeResource, which restarts the clock if the store was empty;
 * the Produce routine waits for room and ingredients, runs the craft time, and FinishProduct then
 * converts one batch. CatchUp does the same in bulk for time away. The ingredient is removed when
 * a product is finished, not when its cycle starts.
 */
using Wyldhollow.Game.World.Exchange;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>Turns the ingredient that the player delivers into its product, one each craft time.</summary>
public sealed class ProductionManualBuilding : ProductionBuilding
{
    public required List<CharacterType> charactersCanProduce;
    public required ProgressBar ingredientProgressBar;
    public required ProgressBar productProgressBar;
    public required Label textRate;
    public SceneObject? stackIngredient;

    private readonly Dictionary<string, int> ingredientStorageLeft = [];
    private ProductionData productionData = null!;

    /// <summary>Raised with the ingredient's id and the product's.</summary>
    public event Action<string, string>? onProduceOneProduct;

    private int Ingredients => DataWrapperItem.GetItem(id, productionData.ingredient);

    /// <summary>
    /// Enough for a full stock of products: a rate of 2 and a capacity of 10 give 20.
    /// </summary>
    private int IngredientCapacity => productionData.rate * Capacity;

    private bool CanProduce => HasRoom && Ingredients >= productionData.rate;

    public override void Init()
    {
        base.Init();
        if (Level <= 0)
            return;

        // Worked out after the base Init, whose CatchUp may have used up ingredients.
        ingredientStorageLeft[productionData.ingredient] = IngredientCapacity - Ingredients;
        objectTakeResource.SetupData(ingredientStorageLeft, charactersCanProduce);
        objectTakeResource.CanShowMissingResourceUI = false;
        objectTakeResource.onTakeResource -= OnTakeResource;
        objectTakeResource.onTakeResource += OnTakeResource;
    }

    public override void UpdateStacks()
    {
        base.UpdateStacks();
        ShowPieces(stackIngredient, Ingredients);
    }

    public void OnGiveProduct(Harvester harvester, int quantity) => HandOver(harvester, quantity);

    public void OnTakeResource(string itemId, int amount)
    {
        // Must be asked before the item is added. An empty building has been idle, and without the
        // restart that idle time would count towards the next product.
        if (!DataWrapperItem.HasItem(id, itemId))
            Cycle.Restart();
        DataWrapperItem.AddItem(id, itemId, amount, $"manual_producing_{Owner.Name}");
        ShowStock();
        UpdateStacks();
    }

    protected override void OnWake()
    {
        base.OnWake();
        ingredientProgressBar.Owner.SetActive(false);
        productProgressBar.Owner.SetActive(false);
        processProgressBar.Owner.SetActive(false);
        // Must be set before the first Init, which reads the ingredient through UpdateStacks even
        // at level 0.
        productionData = new ProductionData(Row.produce.ingredient, Row.produce.rate);
        textRate.Text = productionData.rate.ToString();
        objectGiveResource.onGiveResource += OnGiveProduct;
    }

    protected override void CatchUp(float craftTime)
    {
        var batches = productionData.rate > 0 ? Ingredients / productionData.rate : 0;
        var possible = Math.Clamp(Capacity - Held, 0, batches);
        // With a rate of 2, 7 ingredients make 3 batches, and room for 2 more products lowers that
        // to 2. At a craft time of 30, 45 seconds away make 1 and move the start on by 30, leaving
        // 15 of progress, while 95 seconds make 2, not 3, and the clock restarts.
        var made = Math.Clamp((int)(Cycle.Elapsed / craftTime), 0, possible);
        if (made > 0)
            Convert(made, source: "");

        // The running cycle keeps its progress, unless the building has been standing idle. Behind a clock set back
        // nothing is made, and the start stays where it was.
        if (made == possible)
            Cycle.Restart();
        else
            Cycle.Timestamp += (int)(craftTime * made);
    }

    protected override IEnumerable<Wait> Produce()
    {
        // Read once for the whole routine, as an upgrade calls Init, which replaces the routine.
        var craftTime = ProductionClock.CraftTime(id);
        while (true)
        {
            processProgressBar.SetValue(0, craftTime);
            if (!CanProduce)
            {
                SetProducing(false);
                yield return Wait.Until(() => CanProduce);
            }

            SetProducing(true);
            Bus.Send(OzmMessageType.OnStartProduce, harvestData.reward);
            for (float timer = Cycle.Progress; timer < craftTime; timer += Clock.RealDelta)
            {
                processProgressBar.SetValue(timer, craftTime);
                yield return Wait.Frame;
            }

            FinishProduct(craftTime);
        }
    }

    protected override void ShowStock()
    {
        ingredientProgressBar.SetValue(Ingredients, IngredientCapacity);
        productProgressBar.SetValue(Held, Capacity);
    }

    private void FinishProduct(float craftTime)
    {
        Convert(1, $"producing_{Owner.Name}");
        // Convert has just used up one batch, so the room left for deliveries has to be worked out
        // after it.
        ingredientStorageLeft[productionData.ingredient] = IngredientCapacity - Ingredients;
        onProduceOneProduct?.Invoke(productionData.ingredient, harvestData.reward);
        Cycle.Finish(craftTime);
        ShowStock();
        UpdateStacks();
    }

    private void Convert(int products, string source)
    {
        DataWrapperItem.RemoveItem(id, productionData.ingredient, productionData.rate * products, source);
        Held += products;
    }
}
