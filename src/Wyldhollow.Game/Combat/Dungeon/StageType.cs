namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>The kinds of stage that a run is made of.</summary>
public enum StageType
{
    Start = 0,
    Boss = 1,
    NormalMob = 2,
    Heal = 3,
    Market = 5,
}
