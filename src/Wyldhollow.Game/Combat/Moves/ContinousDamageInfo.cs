namespace Wyldhollow.Game.Combat.Moves;

/// <summary>The damage over time that a hit leaves behind: one tick a second, for as long as it lasts.</summary>
public readonly record struct ContinousDamageInfo(float skillRatePerSecond, float duration);
