namespace Wyldhollow.Game.Data;

/// <summary>Animals keep no record of their own: their stock is an inventory and their timer a timestamp.</summary>
public sealed class DataWrapperAnimal : SingletonDataWrapper<DataWrapperAnimal>;
