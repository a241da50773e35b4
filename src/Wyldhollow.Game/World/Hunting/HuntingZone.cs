using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Hunting;

/// <summary>Stocks its ground with prey, and brings back those that are killed or run off.</summary>
public sealed class HuntingZone : MapObject
{
    private const float StockingSeconds = 1;
    private const float StraySeconds = 2;
    private const float RespawnSeconds = 15;

    public required SceneObject[] preySpawnPos;
    public required string preyId;
    public required int preyQuantity;

    private readonly List<Prey> spawnedPrey = [];

    public void RespawnAtRandomPos(Prey prey)
    {
        prey.Owner.SetActive(false);
        prey.Position = DrawSpawnPoint();
        prey.DelayInvoke(() => prey.Owner.SetActive(true), StraySeconds, delayWhileInactive: true);
    }

    public void SetRespawnTimer() => this.DelayInvoke(ReviveOne, RespawnSeconds);

    protected override void OnStart() => AfterReal(StockingSeconds, Stock);

    private void Stock()
    {
        while (spawnedPrey.Count < preyQuantity && ObjectPool.Spawn<Prey>(preyId, Owner) is { } prey)
        {
            spawnedPrey.Add(prey);
            Release(prey);
        }
    }

    // Not just any hidden one: that may be a living prey on its way back from straying.
    private void ReviveOne()
    {
        if (spawnedPrey.Find(prey => !prey.IsAlive && !prey.Owner.IsActiveSelf) is { } killed)
            Release(killed);
    }

    private void Release(Prey prey)
    {
        prey.Position = DrawSpawnPoint();
        prey.Setup(RespawnAtRandomPos, SetRespawnTimer);
        prey.Owner.SetActive(true);
    }

    private Vector2 DrawSpawnPoint() => Chance.Pick(preySpawnPos).Position;
}
