using System.Text.Json;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Playtest;

namespace Wyldhollow.Game.Tests.World.Harvesting;

/// <summary>
/// The finished first island with the player on open ground, where a test puts what it needs beside him.
/// </summary>
public sealed class Clearing : HeadlessGame
{
    private static readonly Vector2 OpenGround = new(5, 5);

    public Clearing()
    {
        Launch();
        this.VisitFinished(Islands.Wyldhollow);
        this.StandOnTile(OpenGround.X, OpenGround.Y);
        Player.Owner.Get<AutoHarvestCheck>().Enabled = false;
    }

    public static PlayerController Player => PlayerController.Instance!;

    public static ObjectInventory Bag => Player.Owner.Get<ObjectInventory>();

    public static string Thought => Player.notiThought.Owner.IsActive ? Player.notiThought.textNoti.Text : "";

    /// <summary>A node within reach, unless it is put further off.</summary>
    public static T Plant<T>(string id, float x = -1)
        where T : ResourceNode
    {
        var keys = JsonSerializer.SerializeToElement(new { id });
        return Put(NodeTemplate.Build(new Placement(keys, Vector2.Zero, "test")), x).Get<T>();
    }

    /// <summary>A wide trigger with the component on it.</summary>
    public static T Pad<T>(T component, float x = 0)
        where T : Component =>
        Put(new SceneObject("Pad").With(Collider.Trigger(Footprint.Circle(2))).With(component), x).Get<T>();

    public static SceneObject Put(SceneObject thing, float x)
    {
        SceneDirector.ActiveScene.Add(thing.At(MapGrids.PositionOf(OpenGround) + new Vector2(x, 0)));
        return thing;
    }

    public static void FillBag() => Bag.AddItem(Items.Stone, Bag.Room);
}
