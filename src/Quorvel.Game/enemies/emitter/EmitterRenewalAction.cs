namespace Quorvel.Gameplay.Enemy;

/// <summary>The Emitter's renewal: it coughs up healing clouds, one for each setting, which mend whatever stands in them.</summary>
public sealed class EmitterRenewalAction : BaseAbilityAction<EmitterRenewalData, EmitterRenewalSetting>
{
    private const int VFXesInitialCount = 6;

    private static readonly EmitterEffectPool<EmitterRenevalVFX> s_renevalVFXPool = new(VFXesInitialCount);

    [Authored] internal Transform mouthTransform = null!;

    private readonly List<EmitterRenevalVFX> _activeRenevalVFXes = [];
    private readonly Collider[] _hitResults = new Collider[10];
    private int _stageInAnim;

    protected override string DefaultAnimStateName => "Idle_engaged";

    // The clouds mend and never hurt: a sign to dodge them would send the player away from nothing, and the clouds show.
    protected override bool WarnsOfDanger => false;

    /// <summary>Only for an ally: the Emitter's own wounds are <see cref="CanUseOnSelf"/>'s business.</summary>
    public override bool CanUse() =>
        base.CanUse() && EmitterAIHelper.GetWoundedAlliesInRange(ThisTransform.Position, data.RangeRadius).Exists(ally => ally != ThisEnemy);

    public bool CanUseOnSelf() => healthSystemRef.CurrentHealth < healthSystemRef.MaxHealth && base.CanUse();

    public override bool CanBeInterrupted() =>
        _stageInAnim < data.Settings.Length ? data.Settings[_stageInAnim].IsCancelable : !IsActive;

    public override void StartAction()
    {
        base.StartAction();
        _stageInAnim = 0;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        s_renevalVFXPool.Fill(data.VFX);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsActive && _stageInAnim < data.Settings.Length && LastAnimatorStateInfo.NormalizedTime >= data.Settings[_stageInAnim].TimeInAnim)
        {
            ReleaseCloud(data.Settings[_stageInAnim++]);
        }
    }

    protected override void OnActionStarted()
    {
        base.OnActionStarted();
        AudioManager.Play(data.AudioClip);
    }

    protected override void OnDestroyCall()
    {
        s_renevalVFXPool.PushAll(_activeRenevalVFXes, Detach);
        base.OnDestroyCall();
    }

    private void ReleaseCloud(EmitterRenewalSetting setting)
    {
        AudioManager.Play(setting.AudioClip);
        var cloud = PopVFX();
        cloud.Transform.Position = mouthTransform.Position;
        cloud.Transform.Rotation = mouthTransform.Rotation;
        cloud.HealTicked += OnRenevalTick;
        cloud.VFXFinished += OnCloudFinished;
        cloud.IntializeAndEnableVFX(setting);
    }

    // Whoever stands on the layers is healed, the Emitter too: the health system decides what a heal does to the whole or dead.
    private void OnRenevalTick(Vector3 centre, EmitterRenewalSetting setting)
    {
        var found = Physics.OverlapSphere(centre, setting.CloudRadius, _hitResults, setting.Layers, TriggerQuery.Ignore);
        for (var i = 0; i < found; i++)
        {
            if (DamageableObject.Instances.TryGetValue(_hitResults[i].SceneObject.Id, out var unit))
            {
                unit.ReceiveDamage(-(float)setting.HealPerTick);
            }
        }

        Array.Clear(_hitResults);
    }

    private void OnCloudFinished(EmitterRenevalVFX cloud)
    {
        Detach(cloud);
        PushVFX(cloud);
    }

    private void Detach(EmitterRenevalVFX cloud)
    {
        cloud.HealTicked -= OnRenevalTick;
        cloud.VFXFinished -= OnCloudFinished;
    }

    private EmitterRenevalVFX PopVFX() => s_renevalVFXPool.Pop(data.VFX, _activeRenevalVFXes);

    private void PushVFX(EmitterRenevalVFX cloud) => s_renevalVFXPool.Push(cloud, _activeRenevalVFXes);
}
