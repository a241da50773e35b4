/*
 * Holds the templates of the hen, cow, sheep and goat. The hen has a builder of its own, with a
 * Chicken component and a small area for catching it. The other three share Producer, which
 * assembles two views, the thought panels and the feeding and harvesting exchanges around an
 * AnimalProducing. That component relies on the order of the panels and of the views set here.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Animals;

/// <summary>The animals that buildings keep, named by their ids.</summary>
public static class AnimalTemplates
{
    public static readonly Template Hen = new(AnimalIds.Hen, BuildHen);
    public static readonly Template Cow = Producer(AnimalIds.Cow, "cow", height: 1.15f);
    public static readonly Template Sheep = Producer(AnimalIds.Sheep, "sheep", height: 0.9f);
    public static readonly Template Goat = Producer(AnimalIds.Goat, "goat", height: 1.2f);

    /// <summary>
    /// Each view of a Producer animal is built with this; the hen's is built without it.
    /// </summary>
    private const string FourLegs = "beast";

    private static readonly LayerMask Arms = LayerMask.Of(Layers.Noninteractive);

    private static SceneObject BuildHen()
    {
        var hen = new SceneObject().With(new Body(), out var body).With(new SortGroup(), out var sorting);
        // The collectible sits on the Catch child, so it is given the whole hen as its source
        // object.
        var collectible = new Collectible { id = AnimalIds.Hen, sourceObject = hen };
        hen.Containing(
            CharacterAnimationController.Build("hen", out var anim),
            new SceneObject("Catch").OnLayer(Layers.PlayerInteractOnly).With(collectible)
                .With(new Collider(Footprint.Circle(0.25f)) { IsTrigger = true, Meets = Arms }),
            Area(Footprint.Oval(3.2f, 1.8f), out var ears));

        var chicken = new Chicken
        {
            id = AnimalIds.Hen,
            anim = anim,
            rb = body,
            walkSpeed = 1,
            runSpeed = 2,
            collectible = collectible,
            sorting = sorting,
        };
        // The wide oval, not the small catching circle, sets off the chase check, so the hen can
        // notice a player before being within reach.
        ears.Entered += chicken.CheckPlayerChasing;
        return hen.With(chicken);
    }

    /// <summary>
    /// The tables are read inside the lambda, so they are needed when an animal is built and not
    /// when this class is first used. The rig name also gives the back view's: "cow" and
    /// "cow_back".
    /// </summary>
    private static Template Producer(string id, string rig, float height) => new(id, () =>
    {
        var produce = ConfigWrapperBuilding.GetBuildingData(ConfigWrapperAnimal.GetAnimalData(id)!.buildingId)!.produce;
        // Blank must stay first, because AnimalProducing.Show falls back on the first child when
        // it is given no panel.
        var panels = Kit.States(
            out var panelSwitch,
            Kit.Piece("Blank"),
            Thought(produce.ingredient, Theme.Cream.Light, out var hunger).Out(out var hungry),
            Thought(produce.id, Theme.Green.Light, out var yield).Out(out var ripe),
            Kit.Bar(Theme.Gold, out var fill, height: 22).Width(84)
                .With(new ProgressBar { fillImage = fill }, out var bar).Out(out var busy));
        // The trigger oval is the reach in which AnimalProducing notices a harvester. Heights
        // follow the animal: for the cow, at 1.15, the middle lies at 0.575 and the panels at
        // 1.45. The back view starts hidden, to match shownView, which starts at Front.
        var animal = new SceneObject().OnLayer(Layers.PlayerInteractOnly)
            .With(new Body(), out var body)
            .With(new Collider(Footprint.Oval(1.8f, 1)) { IsTrigger = true, Meets = Walkers }, out var reach)
            .Containing(
                View("Front", rig, out var frontView).Out(out var front),
                View("Back", $"{rig}_back", out var backView).Out(out var back).Hidden(),
                new SceneObject("Middle").At(0, height / 2).Out(out var middle),
                Kit.InWorld(panels).At(0, height + 0.3f));

        // The views and holders must be listed front first, since AnimalProducing indexes them
        // with Front = 0 and Back = 1. Both exchanges aim at the middle of the body, and the
        // product's piles are spawned from that point.
        return animal.With(new AnimalProducing
        {
            id = id,
            anim = frontView,
            animViews = [frontView, backView],
            animHolders = [front, back],
            rb = body,
            reach = reach,
            walkSpeed = 0.6f,
            runSpeed = 2,
            objectTakeResource = animal.Add(new ObjectTakeResource { propTargetPos = middle }),
            objectGiveResource = animal.Add(new ObjectGiveResource
            {
                propTargetPos = middle,
                animationHarvest = AnimationHumanoid.Enum.Pick,
                Respawnable = false,
            }),
            charactersCanInteract = [CharacterType.Player],
            panelSM = panelSwitch,
            panelHungry = hungry,
            panelHarvest = ripe,
            panelProducing = busy,
            processProgressBar = bar,
            textIngredientCount = hunger,
            textProductCount = yield,
        });
    });

    private static SceneObject View(string name, string rig, out CharacterAnimationController view) =>
        new SceneObject(name).Containing(CharacterAnimationController.Build(rig, out view, FourLegs));

    /// <summary>
    /// The count is left for AnimalProducing to write: the food still needed on one panel, the
    /// yield on the other.
    /// </summary>
    private static SceneObject Thought(string iconId, Color face, out Label count) =>
        Kit.Amount(Theme.Heading with { Size = 28 }, iconId, out count).Spaced(2).Backed(Theme.Outlined(face, 20))
            .Padded(new Insets(10, 5));
}
