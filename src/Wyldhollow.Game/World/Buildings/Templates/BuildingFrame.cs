using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Zones;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>
/// What every building has: three looks, a delivery point and two panels. Each kind adds to the built look.
/// </summary>
public sealed class BuildingFrame
{
    /// <summary>Before the lower-left face, where things are brought.</summary>
    public static readonly Vector2 Door = Tiles(-1.25f, 0);

    /// <summary>Before the lower-right face, where things are fetched.</summary>
    public static readonly Vector2 Side = Tiles(0, -1.25f);

    /// <summary>Beside the roof, where a button covers neither the player nor the signs.</summary>
    public static readonly Vector2 ButtonPlace = new(1.9f, 1);

    private const float SiteHeight = 1.6f;

    private static readonly Footprint Walls = Footprint.Diamond(2.6f, 1.3f);
    private static readonly Footprint Surroundings = Footprint.Diamond(5.8f, 2.9f);

    public BuildingFrame(string id)
    {
        Id = id;
        Picture = Drawing(id);
        var picture = Picture.Get<SpriteView>();
        Roof = new Vector2(0, picture.LocalBounds.Max.Y);
        Root = new SceneObject(id).Containing(new SceneObject("Intake").At(0, 0.6f).Out(out var intake));
        Delivery = Root.Add(new ObjectTakeResource { propTargetPos = intake });
        Animator = new AnimationMachine("building");
        Built = new SceneObject("Built").Containing(
            new SceneObject("Body").With(Animator).Containing(Picture),
            Solid(Walls),
            SceneryTemplate.SeeThroughArea(picture, Vector2.One));
    }

    public string Id { get; }

    public SceneObject Root { get; }

    /// <summary>Shown once the building stands.</summary>
    public SceneObject Built { get; }

    /// <summary>The building's drawing. What hangs under it moves with its clips.</summary>
    public SceneObject Picture { get; }

    public AnimationMachine Animator { get; }

    public ObjectTakeResource Delivery { get; }

    /// <summary>The top of the drawing.</summary>
    public Vector2 Roof { get; }

    /// <summary>The middle of a sign over the building, clear of its smoke.</summary>
    public Vector2 SignPlace => WorksTemplate.ChimneyOf(Id) is { } chimney
        ? Roof + new Vector2(chimney.X + 1.25f, 0.2f)
        : Roof + new Vector2(0, 0.4f);

    /// <summary>Where the arrow sends the player once the building stands.</summary>
    public Vector2 Destination { get; set; } = Door;

    public BuildingData Row =>
        ConfigWrapperBuilding.GetBuildingData(Id) ?? throw new InvalidDataException($"The building {Id} has no row.");

    /// <summary>Wires the building's behaviour to the frame.</summary>
    public SceneObject Mount(BaseBuilding building)
    {
        var site = new SceneObject("Site").Containing(Drawing("site"), Solid(Walls), Area(Surroundings, Delivery));
        var description = Kit.InWorld(Kit.Bubble(out _), pivot: new Vector2(0.5f, 0)).At(Roof + new Vector2(0, 1.2f));
        Root.Containing(
            new SceneObject("Looks").With(new StateSwitch(), out var looks)
                .Containing(new SceneObject("Hidden").Hidden(), site.Hidden(), Built.Hidden()),
            UnlockUITemplate.Build(out _).At(0, SiteHeight + 0.5f),
            description,
            new SceneObject("Site anchor").At(0, 0.35f).Out(out var siteAnchor),
            new SceneObject("Door anchor").At(Destination + new Vector2(0, 1)).Out(out var doorAnchor));

        building.id = Id;
        building.objectTakeResource = Delivery;
        building.levelHolder = looks;
        building.descriptionPanel = description;
        (building.focusAnchorLevel0, building.focusAnchorLevel1) = (siteAnchor, doorAnchor);
        return Root.With(building);
    }

    /// <summary>A pad at the door that runs the actions as the player steps on and off.</summary>
    public void AddDoorPad(string iconId, Action<Collider> onEnter, Action<Collider> onExit)
    {
        Built.Containing(Pad(iconId).At(Door).Containing(Area(PadArea, out var area)));
        area.Entered += onEnter;
        area.Exited += onExit;
    }

    /// <summary>A pad at the door on which the player hands things in.</summary>
    public void AddDeliveryPad(string iconId) =>
        Built.Containing(Pad(iconId).At(Door).Containing(Area(PadArea, Delivery)));

    /// <summary>A pad on which the player is handed the building's stock.</summary>
    public ObjectGiveResourceContinously AddStockPad(string iconId, Vector2 place)
    {
        var stock = new ObjectGiveResourceContinously { propTargetPos = Delivery.propTargetPos };
        Built.Containing(Pad(iconId).At(place).Containing(Area(PadArea, out _).With(stock)));
        return stock;
    }
}
