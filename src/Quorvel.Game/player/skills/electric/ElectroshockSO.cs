/*
 * Gives Electroshock its stun radius, its burst and the reference point to play at.
 */
namespace Quorvel.Gameplay.Abilities;

public sealed class ElectroshockSO : CastSkillSO
{
    public float Radius { get; set; } = 5;
    public string StartPositionReferenceID { get; set; } = "PlayerSpine";

    [Authored] public ElectricBurst ParticlePrefab { get; set; } = null!;
}
