/*
 * ElectricBarrier reads these: HitCount refills its counter at each cast, and ExplosionRadius is
 * measured from the character's feet.
 */
namespace Quorvel.Gameplay.Abilities;

public sealed class ElectricBarrierSO : CastSkillSO
{
    public float ExplosionRadius { get; set; } = 2;
    public int HitCount { get; set; } = 3;

    /// <summary>The shell.</summary>
    [Authored] public MeshRenderer VFXPrefab { get; set; } = null!;

    [Authored] public ElectricBurst RaisingPrefab { get; set; } = null!;
    [Authored] public ElectricBurst ShockPrefab { get; set; } = null!;
}
