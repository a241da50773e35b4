/*
 * Names the chests by id; the two that begin with o_d_ share that prefix with PropIds.
 */
namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the chests.</summary>
public static class ChestIds
{
    public const string Wooden = "o_c1";
    public const string Iron = "o_c2";
    public const string Gilded = "o_c3";
    public const string Dungeon = "o_d_c4";
    public const string Stash = "o_d_stash";
}
