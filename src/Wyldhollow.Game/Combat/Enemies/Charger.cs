namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>Holds the arrow with which a charge is aimed.</summary>
public sealed class Charger : Component
{
    public required ChargeArrow chargeArrow;

    protected override void OnStart() => chargeArrow.Owner.SetActive(false);
}
