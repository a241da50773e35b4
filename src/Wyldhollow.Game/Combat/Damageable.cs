using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Combat;

/// <summary>A hit-box: passes the hits on its collider to the fighter above it.</summary>
public sealed class Damageable : Component, IDamageable
{
    private IDamageable? source;

    public DamageFaction Faction => source?.Faction ?? DamageFaction.Neutral;

    public bool IsDown => source?.IsDown ?? true;

    /// <summary>An area in which the fighter that it is put under can be hit.</summary>
    public static SceneObject Build(Footprint shape, out Collider area) =>
        Sensor.Build("Hit-box", shape, out area).OnLayer(Layers.Damageable).With(new Damageable());

    public SceneObject GetObject() => source?.GetObject() ?? Owner;

    public int TakeDamage(int damage, bool isCrit) => source?.TakeDamage(damage, isCrit) ?? 0;

    protected override void OnWake()
    {
        for (var holder = Owner; holder is not null && source is null; holder = holder.Parent)
            source = holder.FindAll<IDamageable>().Find(found => found != this);

        if (source is null)
            Log.Error("Damageable is just a linker. An IDamageable must be a parent/ancestor of this!");
    }
}
