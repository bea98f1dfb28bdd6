/*
 * Takes hits and heals for a unit, passes them to its health system and tells listeners when the
 * health ratio moves noticeably. The ReceiveDamage overloads with a float build on one another,
 * adding particles, a push and a ragdoll velocity, while the BaseDamage one stands beside them.
 * Both routes let the statuses change the amount and end in Apply, which chooses between healing
 * and damage. Heal enters at Apply directly, and SetHealth bypasses it but reports the change in
 * the same way. OnAwake connects the health system's events, and OnUpdate drives the particles,
 * statuses and push each frame.
 */
namespace Quorvel.Gameplay;

/// <summary>A unit that can be hit: the player, an enemy, the radar. Every hit reaches its health through here.</summary>
public abstract partial class DamageableObject : TargetableObject, IDamageable
{
    /// <summary>
    /// Measured per change, not accumulated: with a maximum of 200, losing 1 (0.005) stays silent
    /// and losing 3 (0.015) is reported.
    /// </summary>
    private const float NoticeableHealthRatio = 0.01f;

    [Authored] internal HealthSystem healthSystem = null!;
    [Authored] internal RagdollController? ragdollController;
    [Authored] internal string displayName = "";
    [Authored] internal bool canBeStaggered = true;
    [Authored] internal IntDataSO? unitsKilledTracker;
    [Authored] internal BasicUpgradeConfig? collectorUpgradeData;
    [Authored] internal int stage;
    [Authored] internal DamageableObjectType damageableObjectType;

    private readonly List<Collider> _colliders = [];

    /// <summary>The health ratio before and after, and the unit's name.</summary>
    public event ValueChangeAction? OnHealthChange;

    public event Action<float>? OnStunStarted;
    public event Action? OnStunEnded;

    /// <summary>Every enabled unit by its scene object's identifier. A collider on a child object belongs to no unit.</summary>
    public static Dictionary<int, DamageableObject> Instances { get; } = [];

    /// <summary>
    /// Hides the inherited member rather than overriding it, so code holding the unit as a
    /// TargetableObject reaches the base one instead.
    /// </summary>
    public new TargetableObject? CurrentTarget { get; set; }
    /// <summary>
    /// The code here uses the healthSystem field directly, so an override does not change where
    /// damage goes.
    /// </summary>
    public virtual HealthSystem HealthSystemReference => healthSystem;
    public override bool IsAlive => healthSystem.CurrentHealth > 0;
    public virtual bool CanBeCountered { get; set; }
    public virtual bool Immortal { get; set; }
    public virtual bool InvulnerabilityStatus { get; set; }
    public bool IsStunned { get; private set; }

    /// <summary>Tags an enemy for a tutorial step.</summary>
    public int TutorialIdentifier { get; set; }

    public int Stage => stage;
    public bool CanBeStaggered => canBeStaggered;
    public string DisplayName => displayName;
    public IntDataSO? UnitsKilledTracker => unitsKilledTracker;

    /// <summary>Only the player has one.</summary>
    protected CharacterController? CharacterControllerRef { get; private set; }

    private float HealthRatio => healthSystem.CurrentHealth / healthSystem.MaxHealth;

    /// <summary>
    /// Also stops healing that comes in as negative damage; only Heal gets past it. The controller
    /// test comes before god mode, so the inventory is consulted for the player alone.
    /// </summary>
    private bool IgnoresHits =>
        !IsAlive || Immortal || InvulnerabilityStatus || (CharacterControllerRef is not null && InventoryManager.Instance.GodMode);

    public virtual void ReceiveDamage(BaseDamage damage)
    {
        if (IgnoresHits)
        {
            return;
        }

        // Walked by index because a status may add another while processing, which would break a
        // foreach. The damage goes by reference, so each status works on what the one before it
        // left, in the order they were added.
        for (var i = 0; i < _statuses.Count; i++)
        {
            _statuses[i].ProcessDamage(ref damage);
        }

        // CriticalMultiplier is not part of the sum, so it has no effect here unless a status has
        // used it.
        Apply(damage.GetSum());
    }

    /// <summary>Damages the unit, or heals it when the value is -1 or below.</summary>
    public virtual void ReceiveDamage(float value)
    {
        if (IgnoresHits)
        {
            return;
        }

        for (var i = 0; i < _statuses.Count; i++)
        {
            _statuses[i].ProcessDamage(ref value);
        }

        Apply(value);
    }

    public virtual void ReceiveDamage(float value, Vector3 particleDirection, float particleForce)
    {
        // A virtual call: an override of the plain float overload also governs this and the longer
        // ones, but not the BaseDamage overload.
        ReceiveDamage(value);
        PlayImpactParticle(particleDirection, particleForce);
    }

    public virtual void ReceiveDamage(float value, float staggerDuration, float pushForce, float damper, Vector3 normalizedPushDirection)
    {
        ReceiveDamage(value);
        // The push force doubles as the particle force, so a harder push throws the burst further
        // out.
        PlayImpactParticle(normalizedPushDirection, pushForce);
        StartPush(normalizedPushDirection, pushForce, damper, staggerDuration);
    }

    /// <param name="weaponVelocity">Throws the body when this blow kills.</param>
    public virtual void ReceiveDamage(
        float value, float staggerDuration, float pushForce, float damper, Vector3 normalizedPushDirection, Vector3 weaponVelocity)
    {
        ReceiveDamage(value, staggerDuration, pushForce, damper, normalizedPushDirection);
        // Passed on with every such hit, whether or not it killed, and only after damage and push
        // are done.
        ragdollController?.SetVelocity(weaponVelocity);
    }

    /// <summary>Heals a living unit, also one that ignores hits.</summary>
    public void Heal(int amount)
    {
        if (IsAlive && amount > 0)
        {
            // Statuses are not asked, so they cannot alter this amount. The sign is turned because
            // Apply takes healing as negative: 20 becomes -20 and reaches HealDamage as 20.
            Apply(-amount);
        }
    }

    public void SetHealth(float amount) => SetHealth(amount, healthSystem.MaxHealth);

    public void SetHealth(float currentHealth, int maxHealth)
    {
        // Taken with the old maximum. Going from 50 of 100 to 50 of 200 is therefore a change from
        // 0.5 to 0.25 and is reported, although the health itself is the same.
        var before = HealthRatio;
        healthSystem.SetHealth(currentHealth, maxHealth);
        ReportHealthChange(before);
    }

    public void SetColliders(bool active)
    {
        foreach (var collider in _colliders)
        {
            collider.OrNone()?.Enabled = active;
        }
    }

    public virtual void CounterAttacked()
    {
    }

    public virtual void Stun(float duration)
    {
        // Nothing here counts the duration down; it only goes to the listeners, and the flag stays
        // set until CancelStun is called.
        IsStunned = true;
        OnStunStarted?.Invoke(duration);
    }

    public virtual void CancelStun()
    {
        IsStunned = false;
        OnStunEnded?.Invoke();
    }

    protected virtual void DamageReceived(float damageValue)
    {
    }

    /// <summary>
    /// Without a tracker the right side is not evaluated either, so no roll is made.
    /// </summary>
    protected virtual void HealthReachedZero() => unitsKilledTracker?.Value =
        Scalar.AddSaturating(unitsKilledTracker.Value, PercentRoll.KillsCounted(collectorUpgradeData));

    protected override void OnAwake()
    {
        base.OnAwake();
        // Collected once, so SetColliders does not reach colliders added to the unit later.
        _colliders.AddRange(GetComponentsInChildren<Collider>());
        CharacterControllerRef = GetComponentInParent<CharacterController>();
        _navMeshAgent = GetComponentInParent<NavAgent>();
        // These three are undone in OnDestroyCall. A subclass that overrides either method must
        // call the base, or the unit misses its health events or stays subscribed after its end.
        healthSystem.OnDamageReceived += DamageReceived;
        healthSystem.OnHealthReachedZero += HealthReachedZero;
        healthSystem.OnResurrected += Resurrected;
    }

    /// <summary>
    /// TryAdd leaves an existing entry in place where Add would throw.
    /// </summary>
    protected override void OnEnableCall() => Instances.TryAdd(SceneObject.Id, this);

    protected override void OnUpdate()
    {
        ReclaimImpactParticles();
        // Runs before the push, so a unit killed by a status this frame is not pushed any further.
        UpdateStatuses();
        UpdatePush();
    }

    protected override void OnDisableCall() => Instances.Remove(SceneObject.Id);

    protected override void OnDestroyCall()
    {
        healthSystem.OnDamageReceived -= DamageReceived;
        healthSystem.OnHealthReachedZero -= HealthReachedZero;
        healthSystem.OnResurrected -= Resurrected;
    }

    /// <summary>
    /// Goes through AddStatus, so it stacks on an active status with the same identifier instead of
    /// adding a second one.
    /// </summary>
    private void Resurrected(int invulnerableDuration) => AddStatus(new InvulnerabilityStatus(invulnerableDuration));

    private void Apply(float amount)
    {
        // Must be read before the health system changes, since HealthRatio is computed from the
        // live values.
        var before = HealthRatio;
        if (amount <= -1)
        {
            healthSystem.HealDamage(-amount);
        }
        else
        {
            healthSystem.ReceiveDamage(amount);
        }

        ReportHealthChange(before);
    }

    private void ReportHealthChange(float ratioBefore)
    {
        if (MathF.Abs(ratioBefore - HealthRatio) > NoticeableHealthRatio)
        {
            OnHealthChange?.Invoke(ratioBefore, HealthRatio, displayName);
        }
    }
}
