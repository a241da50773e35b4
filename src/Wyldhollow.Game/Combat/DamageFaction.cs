namespace Wyldhollow.Game.Combat;

/// <summary>The side that something fights on. Hits go only to other sides.</summary>
public enum DamageFaction
{
    Enemy,
    Ally,
    Neutral,
    Object,
}
