namespace Wyldhollow.Game.Screens.Common;

/// <summary>Sweeps a glint over the graphic of its object in real time, unless that has turned grey.</summary>
public sealed class ShineMaterialHelper : Component
{
    private Graphic? img;

    private bool HasShineMaterial => img is { IsGrey: false } && (img as Plate)?.Style != Theme.Grey.Slab;

    protected override void OnStart() => img = Owner.Find<Graphic>();

    protected override void OnUpdate() => img?.Shine = HasShineMaterial ? ButtonShine.LocationAt(Clock.RealTime) : 0;
}
