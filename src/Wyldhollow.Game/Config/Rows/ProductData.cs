namespace Wyldhollow.Game.Config.Rows;

/// <summary>A good that a building or an animal makes.</summary>
public sealed class ProductData : BaseItem;
