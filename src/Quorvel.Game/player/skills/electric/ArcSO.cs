/*
 * Carries settings and no behaviour: a blast radius, an effect time and the prefabs for the bolt
 * and its burst, beside what CastSkillSO holds.
 */
namespace Quorvel.Gameplay.Abilities;

public sealed class ArcSO : CastSkillSO
{
    public float ExplosionRadius { get; set; } = 5;
    public float VFXDuration { get; set; } = 0.3f;

    /// <summary>The position reference that the bolt starts from.</summary>
    public string StartPositionIdentifier { get; set; } = "";

    [Authored] public ElectricStrike ArcVFXPrefab { get; set; } = null!;
    [Authored] public ElectricBurst ExplosionVFXPrefab { get; set; } = null!;
}
