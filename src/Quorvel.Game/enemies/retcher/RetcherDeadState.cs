/*
 * Follows the death animation and bursts the body at a set point in it. UpdateState waits for the
 * configured animation state, then Explode deals the damage, hides the renderers, throws the legs
 * and starts the routine that later removes the body, while SpawnVfx leaves an effect behind. Two
 * flags keep the burst and the effect to one each per death, and ExitState resets them.
 */
namespace Quorvel.AI.Enemy;

/// <summary>A Retcher's death, which ends in a burst: the body goes, the legs fly, and everything near is hurt, friend or foe.</summary>
public sealed class RetcherDeadState : EnemyDeadState
{
    [Authored] internal RetcherPhysicLeg[] legs = [];
    [Authored] internal Renderer[] bodiesToDisable = [];
    /// <summary>
    /// Seconds, used twice: how long the burst body waits before removal, and how long the effect
    /// lives.
    /// </summary>
    [Authored] internal float destroyParticleDelay = 10;
    [Authored] internal RetcherExplosionData data = null!;

    /// <summary>Shows the danger sign while it swells, so that the burst can be read like a blow.</summary>
    [Authored] internal EnemyCounterAttackUI? warning;

    private readonly Collider[] _hitResults = new Collider[16];
    private readonly List<DamageableObject> _struck = [];
    private bool _alreadyExploded;
    private bool _alreadyPlayedVfx;

    private RetcherExplosionSetting Setting => data.GetFirstSetting()!;

    public override void StartState(BaseStateMachine owner)
    {
        base.StartState(owner);
        warning?.EnableNoCounter();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        var state = ThisAnimator.CurrentState(EnemyAnimatorIds.BaseLayer);
        // Until the death animation is the current state, the normalized time belongs to some
        // other animation and must not be compared.
        if (state.NameHash != data.AnimationStateId || _alreadyExploded)
        {
            return;
        }

        var setting = Setting;
        if (state.NormalizedTime >= setting.TimeInAnimMesh)
        {
            Explode();
        }

        if (!_alreadyPlayedVfx && state.NormalizedTime >= setting.TimeInAnimVfx)
        {
            SpawnVfx();
            _alreadyPlayedVfx = true;
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        // Needed here as well as in Explode, for a state that is left before the burst.
        warning?.DisableNoCounter();
        _alreadyExploded = false;
        _alreadyPlayedVfx = false;
    }

    private void Explode()
    {
        warning?.DisableNoCounter();
        DealDamage();
        foreach (var body in bodiesToDisable)
        {
            body.Enabled = false;
        }

        foreach (var leg in legs)
        {
            leg.StartBehaviour();
        }

        _alreadyExploded = true;

        StartRoutine(ClearAway());
    }

    // Nothing is left to see of it but what it threw off, which stays with the level.
    private IEnumerator ClearAway()
    {
        yield return Wait.Seconds(destroyParticleDelay);
        // The wait is long enough for things to change, so an enemy that is alive again by then is
        // kept.
        if (!ThisEnemy.IsAlive)
        {
            ThisEnemy.SceneObject.Destroy();
        }
    }

    private void DealDamage()
    {
        var setting = Setting;
        // The offset is added unrotated, so it follows the world's axes whichever way the body
        // faces.
        var centre = ThisTransform.Position + setting.DamagePositionOffset;
        var found = Physics.OverlapSphere(centre, setting.AlliesDamageRadius, _hitResults, setting.AlliesLayerMask, TriggerQuery.Ignore);
        _struck.Clear();
        for (var i = 0; i < found; i++)
        {
            if (DamageableObject.Instances.TryGetValue(_hitResults[i].SceneObject.Id, out var unit) && !_struck.Contains(unit))
            {
                _struck.Add(unit);
            }
        }

        foreach (var unit in _struck)
        {
            unit.ReceiveDamage(setting.DamageToAllies);
        }

        // The player has a radius and mask of their own. Only whether anything was found matters,
        // so several player colliders still mean one blow.
        if (Physics.OverlapSphere(centre, setting.PlayerDamageRadius, _hitResults, setting.PlayerLayerMask, TriggerQuery.Ignore) > 0)
        {
            PlayerController.Instance?.ReceiveDamage(setting.DamageToPlayer);
        }

        Array.Clear(_hitResults);
    }

    private void SpawnVfx()
    {
        // Parented beside the Retcher rather than under it, so that removing the body does not
        // take the effect along.
        var vfx = data.Vfx.Instantiate(ThisTransform.Position + Setting.VfxSpawnOffset, Quaternion.Identity, ThisTransform.Parent);
        vfx.SceneObject.Name = "RetcherExplosionVFX";
        vfx.Play();
        vfx.SceneObject.Destroy(destroyParticleDelay);
    }
}
