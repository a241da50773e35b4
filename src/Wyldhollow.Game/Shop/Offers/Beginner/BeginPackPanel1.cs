namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>Sells a beginner pack as the catalogue has it.</summary>
public sealed class BeginPackPanel1 : BaseBeginnerPackPanel;
