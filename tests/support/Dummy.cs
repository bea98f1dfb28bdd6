/*
 * Serves as an enemy for combat tests: At builds it and registers it as a target, DamageReceived
 * records each damage value in Hits, and disabling it takes it off the targets again.
 */
namespace Quorvel.Tests;

/// <summary>A target that stands still and notes every hit it takes.</summary>
internal sealed class Dummy : DamageableObject
{
    public List<float> Hits { get; } = [];

    public float Health => healthSystem.CurrentHealth;

    public static Dummy At(float x, float z, int health = 10_000, int armor = 0)
    {
        var root = new SceneObject("Dummy") { Layer = Layers.Enemy };
        root.Transform.Position = new Vector3(x, 0, z);
        // The centre lies at half the height, 0.9 of 1.8, so the capsule stands on y = 0.
        root.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        var healthSystem = root.Add(new HealthSystem { maxHealth = health, currentHealth = health, maxArmor = armor, currentArmor = armor });
        var dummy = root.Add(new Dummy { healthSystem = healthSystem, canBePushed = false });
        TargetableManager.RegisterTarget(dummy);
        return dummy;
    }

    protected override void DamageReceived(float damageValue) => Hits.Add(damageValue);

    protected override void OnDisableCall()
    {
        base.OnDisableCall();
        TargetableManager.UnregisterTarget(this);
    }
}
