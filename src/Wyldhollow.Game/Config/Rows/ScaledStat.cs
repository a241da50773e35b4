namespace Wyldhollow.Game.Config.Rows;

/// <summary>Factors on an enemy's base attack, hit points and experience.</summary>
public struct ScaledStat
{
    public float scaleAtk;
    public float scaleHp;
    public float scaleExp;
}
