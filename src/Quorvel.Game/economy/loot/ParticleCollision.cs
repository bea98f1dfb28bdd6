namespace Quorvel.Gameplay.Loot;

/// <summary>Tells a pickup that its model has landed.</summary>
public sealed class ParticleCollision : Component, IParticleCollisionListener
{
    public LootUnit LootUnit => field ??= GetComponentInParent<LootUnit>()!;

    public void OnParticleCollision(RayHit hit) => LootUnit.StartPulling();
}
