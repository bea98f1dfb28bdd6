namespace Quorvel.Gameplay;

/// <summary>Turns an attack's hit moment into damage: every unit in a box before the wielder is hit once.</summary>
public class Weapon : BaseObject
{
    protected static readonly int AnimIDWeaponSpeedMultiplier = Animator.Hash("AttackSpeed");

    /// <summary>The bone or pivot that carries the hit box.</summary>
    [Authored] internal Transform armatureTransform = null!;

    [Authored] internal Collider[] selfColliders = [];

    /// <summary>Installed on the wielder's animator whenever the weapon is enabled.</summary>
    [Authored] internal AnimatorController? runtimeAnimatorController;

    [Authored] internal WeaponSettingsSO? settings;

    private readonly Collider?[] _hitBuffer = new Collider[20];
    private readonly List<DamageableObject> _damaged = [];

    /// <summary>The units that one hit damaged, perhaps none. The list is reused by the next hit.</summary>
    public event Action<List<DamageableObject>>? AttackExecuted;

    /// <summary>Set by a finished counter-attack, and spent on the next hit's chance of a critical strike.</summary>
    public bool PreviouslyCounterAttacked { get; set; }

    public AnimatorAttackData AnimatorData => settings!.AnimatorData;
    public float BaseAttackSpeed { get; private set; } = 1;
    public virtual float AttackSpeedMultiplier => 1;
    public virtual float AttackSpeed => BaseAttackSpeed * AttackSpeedMultiplier;

    protected Animator? WielderAnimator { get; set; }

    /// <summary>How many colliders the last hit touched, units or not.</summary>
    protected int CollidersTouched { get; private set; }

    /// <summary>A melee blow; a weapon that deals another kind (the spitter's) overrides this, and any other setting is a fault.</summary>
    /// <returns>The number of units damaged.</returns>
    public virtual int Attack(BaseAttackSetting setting) => setting is BaseMeleeAttackSetting melee
        ? Attack(melee)
        : throw new NotSupportedException($"{GetType().Name} can only deal melee blows.");

    public virtual int Attack(BaseMeleeAttackSetting setting) => Strike(setting, setting.DamageStructure, setting.ParticleForce);

    public virtual int Attack(AnimatorAttackData.AttackData? attack) =>
        attack?.AttackSettings is { } blow ? Strike(blow, blow.DamageStructure, blow.PushForce) : 0;

    protected virtual float CalculateMultiplier(DamageableObject unit) => 1;

    protected virtual void Hit(DamageableObject unit, int amount, Vector3 direction, float particleForce, IAttackBox blow) =>
        unit.ReceiveDamage(amount, direction, particleForce);

    protected virtual void EnableBonuses() => WielderAnimator?.SetFloat(AnimIDWeaponSpeedMultiplier, AttackSpeed);

    protected virtual void DisableBonuses() => WielderAnimator?.SetFloat(AnimIDWeaponSpeedMultiplier, BaseAttackSpeed);

    protected virtual void OnEnemyDied(BaseEnemy enemy)
    {
    }

    protected void OnAttackExecuted(List<DamageableObject> damaged) => AttackExecuted?.Invoke(damaged);

    protected override void Awake()
    {
        WielderAnimator = ThisAnimator;
        var speed = WielderAnimator?.GetFloat(AnimIDWeaponSpeedMultiplier) ?? 0;
        BaseAttackSpeed = speed == 0 ? 1 : speed;
    }

    protected override void OnEnable()
    {
        // The controller first: installing another one resets the parameters that the bonuses write.
        if (runtimeAnimatorController is not null)
        {
            WielderAnimator?.Controller = runtimeAnimatorController;
        }

        EnableBonuses();
        BaseEnemy.OnEnemyDied += OnEnemyDied;
    }

    protected override void OnDisable()
    {
        DisableBonuses();
        BaseEnemy.OnEnemyDied -= OnEnemyDied;
    }

    private int Strike(IAttackBox blow, BaseDamage damage, float particleForce)
    {
        CollidersTouched = Physics.OverlapBox(
            armatureTransform.TransformPoint(blow.AttackBoxPositionOffset),
            blow.AttackBoxHalfSize,
            armatureTransform.Rotation * blow.AttackBoxOrientation,
            _hitBuffer,
            blow.AttackBoxLayerMask,
            blow.TriggerInteraction);

        var direction = armatureTransform.Forward.Flat.Normalized;
        _damaged.Clear();
        for (var i = 0; i < CollidersTouched; i++)
        {
            var touched = _hitBuffer[i]!.SceneObject;
            if (!IsOwn(touched) && DamageableObject.Instances.TryGetValue(touched.Id, out var unit) && !_damaged.Contains(unit))
            {
                Hit(unit, (int)MathF.Ceiling(CalculateMultiplier(unit) * damage.GetSum()), direction, particleForce, blow);
                _damaged.Add(unit);
            }
        }

        OnAttackExecuted(_damaged);
        return _damaged.Count;
    }

    private bool IsOwn(SceneObject touched)
    {
        foreach (var collider in selfColliders)
        {
            if (collider.SceneObject == touched)
            {
                return true;
            }
        }

        return false;
    }
}
