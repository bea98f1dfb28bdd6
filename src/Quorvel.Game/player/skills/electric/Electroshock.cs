/*
 * Release stuns whoever is in range at that moment and plays the burst. OnUpdate then finishes the
 * skill once neither the animation nor the cast state holds it.
 */
namespace Quorvel.Gameplay.Abilities;

/// <summary>Stuns every enemy around the character. It deals no damage.</summary>
public sealed class Electroshock : PlayerCastSkill<ElectroshockSO>
{
    private ElectricBurst _burst = null!;

    protected override void Release()
    {
        Stun(TargetsWithin(Config.Radius, Transform.Position), Config.StunDuration);
        // A reference that is not found leaves the burst one unit above the character's position.
        _burst.PlayAt(PositionReference.Find(Config.StartPositionReferenceID)?.Position ?? Transform.Position + Vector3.Up);
    }

    protected override void OnStart() => _burst = CreateVisual(Config.ParticlePrefab, "Electroshock: Particles");

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsActionActive && !IsWaitingForAnim && !IsInCastState)
        {
            FinalizeSkill();
        }
    }
}
