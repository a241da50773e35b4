namespace Wyldhollow.Game.Config.Rows;

/// <summary>A good that is gathered from the land.</summary>
public sealed class MaterialData : BaseItem
{
    public bool canWorkerHarvest = true;
}
