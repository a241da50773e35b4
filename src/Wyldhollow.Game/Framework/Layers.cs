namespace Wyldhollow.Game.Framework;

/// <summary>The numbers of the object layers, which physics and cameras go by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Invisible = 1;
    public const int Ground = 2;
    public const int Noninteractive = 3;
    public const int UI = 4;
    public const int Character = 5;
    public const int Damageable = 6;
    public const int PlayerInteractOnly = 7;
    public const int CombatZone = 8;
    public const int Prey = 9;
    public const int Minimap = 10;
}
