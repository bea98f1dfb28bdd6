namespace Quorvel.Gameplay;

/// <summary>The particles that a hit throws off a unit.</summary>
public sealed class EffectsConfig : Config
{
    [Authored] internal List<SceneObject> damageImpactParticles = [];

    public IReadOnlyList<SceneObject> DamageImpactParticles => damageImpactParticles;
}
