/*
 * Release plays the ignition and starts one routine, RunAura, which tries a strike on a random
 * enemy in range at each interval until Duration has passed since LastUseTime. LateUpdate keeps
 * the aura effect on the character and shows it while the routine runs. The routine clears _aura
 * when it ends and OnDisableCall clears it early, so a later cast can start a new one.
 */
using System.Collections;

namespace Quorvel.Gameplay.Abilities;

/// <summary>An aura that strikes one nearby enemy after another while the character fights on.</summary>
public sealed class TeslaCoil : PlayerCastSkill<TeslaCoilSO>
{
    private ElectricStrike _strike = null!;
    private ElectricBurst _ignition = null!;
    private SceneObject? _auraEffect;
    private Routine? _aura;

    /// <summary>
    /// The limit is included: with a Duration of 8, a last use at 10 stays active up to 18.
    /// </summary>
    public bool IsAbilityActive => Config.Duration >= Clock.Time - LastUseTime;

    private Transform Source => PositionReference.Find(Config.StartPositionReferenceID) ?? Transform;

    public override bool CanPerform() => base.CanPerform() && !IsAbilityActive;

    protected override void Release()
    {
        _ignition.PlayAt(Source.Position);
        _aura ??= StartRoutine(RunAura());
    }

    protected override void OnStart()
    {
        _strike = CreateVisual(Config.VFXPrefab, "Tesla Coil: VFX");
        _ignition = CreateVisual(Config.IgnitionPrefab, "Tesla Coil: Ignition");
        _auraEffect = CreateVisual(Config.AuraPrefab, "Tesla Coil: Aura").SceneObject;
        _auraEffect.SetActive(false);
    }

    protected override void LateUpdate()
    {
        _auraEffect?.SetActive(_aura is not null && IsAbilityActive);
        _auraEffect?.Transform.Position = Transform.Position;
    }

    protected override void OnDisableCall()
    {
        base.OnDisableCall();
        StopRoutine(_aura);
        _aura = null;
        _auraEffect.OrNone()?.SetActive(false);
    }

    private IEnumerator RunAura()
    {
        // Keeps the routine from ending inside StartRoutine, where the assignment in Release would
        // overwrite the null set below.
        yield return null;
        while (IsAbilityActive)
        {
            ReleaseSpark();
            yield return Wait.Seconds(Config.Interval);
        }

        _aura = null;
        FinalizeSkill();
    }

    private void ReleaseSpark()
    {
        var targets = TargetsWithin(Config.Range, Transform.Position);
        if (targets.Count == 0)
        {
            return;
        }

        var target = targets[EngineRandom.Range(0, targets.Count)];
        _strike.Play(Source, target, Config.VFXTickDuration);
        target.ReceiveDamage(CalculateDamage());
        // A unit that the damage has killed gets no stun.
        if (target.IsAlive)
        {
            target.AddStatus(new StunStatus(Config.StunDuration));
        }
    }
}
