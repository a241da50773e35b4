namespace Wyldhollow.Game.World.Maps;

/// <summary>Anything on the island that can be found by its id, and that its zone hides while locked.</summary>
public class MapObject : Component
{
    /// <summary>The owner's name when left empty.</summary>
    public string id = "";

    /// <summary>Also files the object under its family: its id without the last "_" and what follows.</summary>
    public bool isVariantId;

    /// <summary>What the camera, the finder arrow and panels aim at.</summary>
    public SceneObject? focusAnchor;

    /// <summary>
    /// False while there is nothing to be had here. Whether the object is shown is its owner's business.
    /// </summary>
    public new bool IsActive { get; set; } = true;

    protected override void OnWake()
    {
        if (id.Length == 0)
            id = Owner.Name;
        MapManager.Instance?.SubscribeMapObject(this);
    }
}
