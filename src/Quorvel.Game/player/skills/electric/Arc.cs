namespace Quorvel.Gameplay.Abilities;

/// <summary>A bolt at the target of the moment of the press. If it kills, the body bursts and stuns all around it.</summary>
public sealed class Arc : PlayerCastSkill<ArcSO>
{
    private const float TurnDegreesPerSecond = 1440;

    private DamageableObject? _lockedTarget;
    private ElectricStrike _strike = null!;
    private ElectricBurst _explosion = null!;

    public override bool CanPerform() => base.CanPerform() && CurrentTarget is not null;

    protected override void ActionPerformed()
    {
        _lockedTarget = CurrentTarget;
        base.ActionPerformed();
    }

    protected override void Release()
    {
        var target = _lockedTarget!;
        _strike.Play(PositionReference.Find(Config.StartPositionIdentifier) ?? Transform, target, Config.VFXDuration);
        target.ReceiveDamage(CalculateDamage());
        if (!target.IsAlive)
        {
            _explosion.PlayAt(target.Transform.Position);
            Stun(TargetsWithin(Config.ExplosionRadius, target.Transform.Position), Config.StunDuration);
        }

        FinalizeSkill();
    }

    protected override void OnStart()
    {
        _strike = CreateVisual(Config.ArcVFXPrefab, "Arc VFX");
        _explosion = CreateVisual(Config.ExplosionVFXPrefab, "Explosion Particle");
    }

    protected override void OnEnableCall()
    {
        base.OnEnableCall();
        SetTarget(Require<PlayerTargetSystem>().CurrentTarget);
        PlayerTargetSystem.TargetChanged += SetTarget;
    }

    protected override void OnDisableCall()
    {
        base.OnDisableCall();
        PlayerTargetSystem.TargetChanged -= SetTarget;
    }

    protected override void OnUpdate()
    {
        if (!IsWaitingForAnim)
        {
            return;
        }

        // A target that another blow has felled since the press would burst for free: the cast is called off, and costs nothing.
        if (_lockedTarget.OrNone() is not { IsAlive: true } target)
        {
            TryInterruptAction();
            return;
        }

        Transform.FaceAlong(target.Transform.Position - Transform.Position, TurnDegreesPerSecond * Clock.Delta);
        base.OnUpdate();
    }
}
