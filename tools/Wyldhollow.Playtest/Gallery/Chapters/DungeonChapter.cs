using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.Combat.Stages;
using Wyldhollow.Game.World.Cameras;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>Every stage of the dungeon, as the player finds it.</summary>
public sealed class DungeonChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        game.VisitCellar();
        game.Descend();
        game.Shoot("dungeon-first-run", settleSeconds: 1.5f);
        game.Shoot("dungeon-first-run-hint", settleSeconds: 1.8f);

        game.Descend(loop: 2);
        foreach (var info in StageManager.Instance!.stageInfos)
        {
            var stage = game.EnterStage(info.stage.Name);
            var middle = stage.Bound.Bounds.Center;
            CameraController.Instance!.Focus(new Template("Middle", () => new SceneObject()).Spawn(position: middle));
            game.Shoot($"dungeon-{info.type}-{info.stage.Name}".ToLowerInvariant(), settleSeconds: 3);
        }

        CameraController.Instance!.ResetCam();
        var stall = game.EnterStage("pedlars-camp").Owner.FindInChildren<StallButton>()!;
        game.StandAt(stall.area.Position + new Vector2(-1.2f, -0.9f));
        game.Shoot("dungeon-stall", settleSeconds: 3);
    }
}
