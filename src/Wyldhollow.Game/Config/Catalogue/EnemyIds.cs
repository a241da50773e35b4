/*
 * Names enemies and bosses in one e_ series. ItemKinds.IsEquipment looks only at a leading e, so
 * it must be asked about items, not these.
 */
namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the enemies and the bosses.</summary>
public static class EnemyIds
{
    public const string Slime = "e_5";
    public const string Bat = "e_6";
    public const string Skeleton = "e_7";
    public const string Spider = "e_8";
    public const string Goblin = "e_9";
    public const string RockCrab = "e_10";

    public const string SlimeKing = "e_3";
    public const string BoneWarden = "e_4";
    public const string DrownedOne = "e_11";
}
