namespace Wyldhollow.Game.World.Exchange;

/// <summary>Announces that a harvester has taken an amount from a stock.</summary>
public delegate void HarvesterEvent(Harvester harvester, int amount);
