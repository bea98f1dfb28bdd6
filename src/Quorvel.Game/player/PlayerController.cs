/*
 * Runs the player character's health, stun and death, and calls its movement updates. OnAwake
 * publishes the instance, sets the starting health and only then raises OnSpawn; OnStart hooks up
 * the dodge and the movement bonus. OnUpdate ends a stun whose time is up and runs the locomotion,
 * while FixedUpdate reads the stick and applies gravity for a living character only. Death takes
 * two steps: HealthReachedZero stops the actions and raises OnPrepareDeath, then either
 * HandlePlayerRevive restores the character or ConfirmPlayerDeath makes the death final. The
 * instance and the stun flag are static, so the actions read the flag without a reference.
 */
namespace Quorvel.Gameplay.Player;

/// <summary>The character: the one unit the player steers. Made anew for each level.</summary>
public sealed partial class PlayerController : DamageableObject, IRootMotionListener
{
    private const float TutorialHealth = 3;

    private static readonly int _animIDDamageSmall = Animator.Hash("Damage_1");
    private static readonly int _animIDDamageLarge = Animator.Hash("Damage_2");
    private static readonly int _animIDDeath = Animator.Hash("Death");
    private static readonly int _animIDRevive = Animator.Hash("Revive");

    [Authored] internal PlayerAttackAction playerAttackAction = null!;
    [Authored] internal ShotAttackAction shotAttackAction = null!;
    [Authored] internal PlayerCounterAttackAction counterAttackAction = null!;
    [Authored] internal DodgeAction dodgeAction = null!;
    [Authored] internal List<AttackActionBase> ActionsToCancelOnStun = [];
    [Authored] internal UpgradesConfig upgradesConfig = null!;

    /// <summary>Seconds of immortality from the start of each dodge.</summary>
    [Authored] internal float dodgeInvincibilityLenght = 0.5f;

    private static PlayerController? s_instance;

    private Animator _animator = null!;
    private float _stunEndTime;
    /// <summary>
    /// Negative infinity puts the last dodge endlessly far back, so a character that has not dodged
    /// yet gets no immortality even when the clock is near zero.
    /// </summary>
    private float _dodgeStartTime = float.NegativeInfinity;

    public static event Action? OnSpawn;

    /// <summary>Health reached zero; a revive is still possible.</summary>
    public static event Action? OnPrepareDeath;

    /// <summary>The death is final.</summary>
    public static event Action? OnDied;

    /// <summary>A hit got through the armor.</summary>
    public event Action? OnDamageReceived;

    /// <summary>The character, or none between levels.</summary>
    public static PlayerController? Instance => s_instance.OrNone();

    public static new bool IsStunned { get; private set; }

    public PlayerAttackAction AttackAction => playerAttackAction;
    public ShotAttackAction ShotAttackAction => shotAttackAction;
    public PlayerCounterAttackAction CounterAttackAction => counterAttackAction;
    public DodgeAction DodgeAction => dodgeAction;
    public PlayerTargetSystem TargetSystem { get; private set; } = null!;

    public override bool Immortal
    {
        // Either source is enough: the stored flag or a recent dodge. With 0.5, a dodge begun at
        // 10.0 protects until just before 10.5. The setter reaches only the stored flag, so
        // assigning false does not cut that window short.
        get => base.Immortal || Clock.Time - _dodgeStartTime < dodgeInvincibilityLenght;
        set => base.Immortal = value;
    }

    public override void Stun(float duration)
    {
        base.Stun(duration);
        InterruptActions();
        // The newest stun decides the end: 2 seconds at time 10 followed by 0.5 at time 11 ends at
        // 11.5, not at 12.
        _stunEndTime = Clock.Time + duration;
        IsStunned = true;
    }

    public override void CancelStun()
    {
        base.CancelStun();
        IsStunned = false;
    }

    public void ConfirmPlayerDeath()
    {
        upgradesConfig.ReverseUpgrades();
        healthSystem.CalculateMaxHealth(addTierHealthToPlayer: false);
        // Listeners run after the upgrades are reversed and the maximum health is recalculated,
        // but before LevelInfoStage is set to 1.
        OnDied?.Invoke();
        EnemiesController.LevelInfoStage = 1;
    }

    /// <summary>
    /// Counterpart of HealthReachedZero: it turns the colliders back on and refills health to the
    /// current maximum.
    /// </summary>
    public void HandlePlayerRevive()
    {
        _animator.SetTrigger(_animIDRevive);
        SetColliders(true);
        SetHealth(healthSystem.MaxHealth);
    }

    /// <summary>
    /// Sets the stored flag and not the dodge window, so this protection has no time limit of its
    /// own.
    /// </summary>
    public void LevelComplete(EnemyCount enemyCount) => Immortal = true;

    protected override void OnAwake()
    {
        // Published first, so that code run by the rest of this method can already reach the
        // character through Instance.
        s_instance = this;
        _animator = ThisAnimator!;
        base.OnAwake();
        if (movementActionReference is null)
        {
            Log.Error($"{nameof(InputAction)} is null, disabling player object");
            SceneObject.SetActive(false);
        }

        _navMeshObstacle = Require<NavObstacle>();
        TargetSystem = Require<PlayerTargetSystem>();
        TargetDirection = Transform.Forward;
        upgradesConfig.ResetOncePerNode();
        SetStartingHealth();
        healthSystem.OnMaxHealthChanged += static (_, maxHealth) => InventoryManager.Instance.MaxHealth = maxHealth;
        OnSpawn?.Invoke();
        _movementLocks.Watch(movementLockingActions);
        // The event belongs to a class that outlives this character, so OnDestroyCall has to
        // remove the handler, or a later level clear would call into a destroyed object.
        EnemiesController.OnLevelClear += LevelComplete;
    }

    protected override void OnStart()
    {
        // Timed from the start of the action and not of the slide, so the immortality already
        // covers the wind-up.
        dodgeAction.ActionStarted += _ => _dodgeStartTime = Clock.Time;
        dodgeAction.ActionFinished += _ => StartQuickStep();
        if (movementBonusData is not null)
        {
            // The event reports later changes only, so the value already present is applied by
            // hand once.
            OnMovementBonusChanged(movementBonusData.Value);
            movementBonusData.OnValueChange += OnMovementBonusChanged;
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Checked before the update calls below, so they already see the flag cleared in the frame
        // the stun runs out.
        if (IsStunned && Clock.Time >= _stunEndTime)
        {
            IsStunned = false;
        }

        UpdateNavObstacle();
        UpdateQuickStep();
        UpdateLocomotion();
        UpdateIdleBreaker();
    }

    protected override void FixedUpdate()
    {
        if (IsAlive)
        {
            ReadStick();
            ReleaseStuckEnemies();
            UpdateRotation();
            UpdateInteractionRanges();
            UpdateGravity();
        }
    }

    protected override void OnDestroyCall()
    {
        base.OnDestroyCall();
        // Cleared only while it still points here. If the next character woke before this one was
        // destroyed, the newer reference must survive.
        if (s_instance == this)
        {
            s_instance = null;
        }

        movementBonusData?.OnValueChange -= OnMovementBonusChanged;
        EnemiesController.OnLevelClear -= LevelComplete;
    }

    protected override void DamageReceived(float damageValue)
    {
        // Convert.ToInt32 rounds halves to the even number: 1.4 becomes 1 and plays the small
        // reaction, 1.5 becomes 2 and plays the large one.
        var rounded = Convert.ToInt32(damageValue);
        Log.Info($"PlayerController DamageReceived float:{damageValue}, converted to int:{rounded}");
        _animator.SetTrigger(rounded <= 1 ? _animIDDamageSmall : _animIDDamageLarge);
        OnDamageReceived?.Invoke();
    }

    protected override void HealthReachedZero()
    {
        base.HealthReachedZero();

        // A dash or a counter left running would go on moving the corpse.
        playerAttackAction.ForceInterruptAction();
        InterruptActions();
        _animator.SetTrigger(_animIDDeath);
        SetColliders(false);
        OnPrepareDeath?.Invoke();
    }

    /// <summary>
    /// Asks each listed action to stop and ignores the answer, so one that refuses plays on.
    /// </summary>
    private void InterruptActions()
    {
        foreach (var action in ActionsToCancelOnStun)
        {
            action.TryInterruptAction();
        }
    }

    /// <summary>
    /// An unfinished movement tutorial wins over any stored health and gives 3. After it the stored
    /// value is used, and when none exists the health is left as it was.
    /// </summary>
    private void SetStartingHealth()
    {
        var inventory = InventoryManager.Instance;
        if (!TutorialManager.Instance.IsTutorialFinished(TutorialStepType.Movement))
        {
            SetHealth(TutorialHealth);
        }
        else if (inventory.HealthValueExists())
        {
            Log.Warning($"Health: set {inventory.Health}");
            SetHealth(inventory.Health);
        }
    }
}
