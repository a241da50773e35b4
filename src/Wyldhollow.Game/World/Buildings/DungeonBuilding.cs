using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>The way down into a dungeon, and the place where the player comes back up.</summary>
public sealed class DungeonBuilding : BaseBuilding
{
    private const float DoorSeconds = 1;
    private static readonly RunLocal<bool> comebackFromDungeon = new();

    public required string dungeonId;
    public required AnimationMachine animator;
    public required SceneObject dungeonDoor;

    public override void Init()
    {
        base.Init();
        animator.Play("Idle");
    }

    public void OnPlayerGetInto(Collider other)
    {
        if (!other.IsPlayer)
            return;

        animator.Play("On");
        PlayerController.Instance!.Owner.SetActive(false);
        PlayerPrefController.CurrentMap = SceneDirector.ActiveScene.Name;
        Log.Info($"Set Current scene: {PlayerPrefController.CurrentMap}");
        comebackFromDungeon.Value = true;
        After(DoorSeconds, () => SceneController.Instance!.LoadScene(dungeonId, true, true, false));
    }

    // Not at enable: the player and the cameras may wake after the building does.
    protected override void OnStart()
    {
        if (Level < 1 || !comebackFromDungeon.Value)
            return;

        comebackFromDungeon.Value = false;
        PlayerController.Instance!.WarpTo(dungeonDoor.Position);
    }
}
