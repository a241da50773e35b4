using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Enemies.States;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>Fights: a crowd, the wind-ups, and each boss against a hero in another set of equipment.</summary>
public sealed class FightChapter : IGalleryChapter
{
    private const int Sturdy = 6;

    public void Play(GalleryGame game)
    {
        game.VisitCellar();
        game.Descend(loop: 2);

        Enter(game, "old-cellar", 7, 3.6f);
        var slime = game.Summon(EnemyIds.Slime, -1.6f, 0, Sturdy);
        game.Summon(EnemyIds.Slime, -4, 0.6f);
        game.Summon(EnemyIds.Slime, 2, 2);
        game.WaitUntil(() => slime.Hp < slime.MaxHp * 0.7f);
        game.Shoot("fight-slimes", settleSeconds: 0.1f);

        Enter(game, "twin-halls", 5.5f, 1);
        game.Summon(EnemyIds.Bat, -3, 1);
        game.Summon(EnemyIds.RockCrab, 3.2f, 0.8f);
        game.Summon(EnemyIds.Spider, -2.6f, -1.2f);
        game.Summon(EnemyIds.Goblin, 0.8f, 2.2f);
        game.Summon(EnemyIds.Skeleton, 5.6f, -0.6f);
        game.Shoot("fight-wind-ups", settleSeconds: 0.5f);
        game.Shoot("fight-blows", settleSeconds: 1.2f);

        Duel(game, EnemyIds.SlimeKing, "throne-room", set: 1, EnemyClips.Crouch);
        Duel(game, EnemyIds.BoneWarden, "throne-room", set: 2, EnemyClips.Aim);
        Duel(game, EnemyIds.DrownedOne, "sunken-shrine", set: 3, EnemyClips.Attack);

        game.StandAt(game.Stages[1].teleportIn.Position);
        game.Step(3);
        game.Hero.TakeDamage((int)game.Hero.MaxHp, isCrit: false);
        game.Shoot("fight-revived", settleSeconds: 0.78f);
    }

    private static void Enter(GalleryGame game, string stage, float x, float y) =>
        game.StandAt(game.EnterStage(stage).Position + new Vector2(x, y));

    private static void Duel(GalleryGame game, string bossId, string stage, int set, string clip)
    {
        for (var slot = EquipmentSlot.Weapon; slot <= EquipmentSlot.Helmet; slot++)
            game.Wear($"e_{(int)slot}_{set}");

        Enter(game, stage, 3.4f, 2.4f);
        var boss = game.Summon(bossId, 3.8f, 0.6f);
        boss.Owner.FindInChildren<StateAttack>(includeHidden: true)!.SetSkillAvailable(clip != EnemyClips.Attack);
        game.WaitUntil(() => boss.animator.animator.CurrentClip == clip);
        game.Shoot($"fight-{Bestiary.Of(bossId).Rig.Replace('_', '-')}", settleSeconds: 0.7f);
    }
}
