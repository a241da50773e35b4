using Wyldhollow.Engine.Cameras;
using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Stages;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.World.Cameras;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Landmarks;

namespace Wyldhollow.Game.Scenes;

/// <summary>
/// The dungeon. Its stages are laid out afresh each time that it opens, the first one round the player.
/// </summary>
public static class DungeonScene
{
    public const string Name = "Dungeon_1";

    private static readonly Color Darkness = Color.Hex(0x1a1730);

    // Nearer than on an island: a fight is read from faces and wind-ups.
    private static readonly Lens CloseUp = new(4.4f);

    public static IEnumerable<SceneObject> Build()
    {
        var player = PlayerTemplate.Build();
        var stages = new SceneObject("Stages");
        return
        [
            new SceneObject("Map mode").With(new SetMapMode { currentMapMode = MapMode.Dungeon })
                .With(new DungeonMusic()),
            CameraRigTemplate.Build(player, Darkness, lens: CloseUp),
            player,
            HudTemplate.Build(MapMode.Dungeon),
            BossHpBarTemplate.Build(),
            TeleportCutTemplate.Build(Darkness),
            stages.With(new StageManager
            {
                stageInfos = [.. StageTemplate.All],
                mobTemplates = [.. Bestiary.All.Select(RefOf)],
                stageHolder = stages,
            }),
        ];
    }

    private static StageManager.EnemyRef RefOf(EnemyKind kind) =>
        new(kind.Id, new Template(kind.Id, () => EnemyTemplate.Build(kind)));
}
