/*
 * Names the tools, which ConfigWrapperItem keeps in a dictionary apart from the goods; GetToolData
 * finds them there.
 */
namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the tools.</summary>
public static class Tools
{
    public const string Axe = "t_1";
    public const string Pickaxe = "t_2";
    public const string Sword = "t_3";
    public const string Shovel = "t_4";
    public const string Sickle = "t_5";
    public const string Spear = "t_6";
}
