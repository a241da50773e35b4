namespace Wyldhollow.Game.Config.Rows;

/// <summary>A find, such as a scroll or a key.</summary>
public sealed class SpecialItemData : BaseItem;
