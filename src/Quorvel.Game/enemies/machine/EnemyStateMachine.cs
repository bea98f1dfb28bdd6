/*
 * Connects an enemy's health, stun and player target to the state switching of its base class.
 * Awake fills in missing references and registers the states, and OnEnable then subscribes to the
 * unit's events. The starting state is entered once, by Start or by an earlier wound or stun,
 * through EnsureStarted. After that, events ask for switches through SwitchState, which the
 * current state's interruption rule may refuse, while Restart and the first start go through
 * SwitchTo and ask nobody.
 */
namespace Quorvel.AI.Enemy;

/// <summary>The state machine of an enemy: turns its unit's wounds, stuns and death into changes of state.</summary>
public partial class EnemyStateMachine : BaseStateMachine
{
    [Authored] internal BaseEnemy unitReference = null!;
    [Authored] internal Animator animator = null!;
    [Authored] internal NavAgent navMeshAgent = null!;
    [Authored] internal HealthSystem healthSystem = null!;
    [Authored] internal EnemyState startingState = null!;
    [Authored] internal bool startAsEngaged;

    /// <summary>For debugging one state: every switch from outside leads back to the starting state.</summary>
    [Authored] internal bool loopStartingState;

    public BaseEnemy ThisEnemy => unitReference;

    public Animator Animator => animator;

    public NavAgent NavMeshAgent => navMeshAgent;

    public EnemyState StartingState { get => startingState; set => startingState = value; }

    public bool StartAsEngaged { get => startAsEngaged; set => startAsEngaged = value; }

    private EnemyState? CurrentEnemyState => CurrentState as EnemyState;

    /// <summary>Goes back to the starting state. A machine that has not had its first frame will start there anyway.</summary>
    public void Restart()
    {
        if (CurrentState is not null)
        {
            SwitchTo(startingState);
        }
    }

    /// <summary>
    /// Redirects only switches requested by type parameter on the machine. A state's own switch
    /// arrives through the callback and is not looped.
    /// </summary>
    public override void SwitchState<T>() => SwitchState(loopStartingState ? startingState.GetType() : typeof(T));

    protected override void Awake()
    {
        const string Advice = " reference is null. Pin it up, to reduce loading time.";
        unitReference ??= this.FindUnpinned<BaseEnemy>("Enemy" + Advice);
        healthSystem ??= this.FindUnpinned<HealthSystem>("HealthSystem" + Advice);
        animator ??= this.FindUnpinned<Animator>("Animator" + Advice);
        navMeshAgent ??= this.FindUnpinned<NavAgent>("Navigation agent" + Advice);

        // Hands this machine to each state's Initialize, so the references above must be filled in
        // first.
        base.Awake();
        CurrentTarget ??= PlayerController.Instance;
        _combatSyncLayersIds = Array.ConvertAll(combatSyncLayers, animator.LayerIndex);
    }

    protected override void OnEnable()
    {
        healthSystem.OnDamageReceived += OnDamageReceived;
        healthSystem.OnHealthReachedZero += OnHealthReachedZero;
        unitReference.OnStunStarted += OnStunStarted;
    }

    protected override void OnDisable()
    {
        healthSystem.OnDamageReceived -= OnDamageReceived;
        healthSystem.OnHealthReachedZero -= OnHealthReachedZero;
        unitReference.OnStunStarted -= OnStunStarted;
    }

    protected override void Start() => EnsureStarted();

    protected override void Update()
    {
        // The state acts first, so the distance check that follows sees the state and position it
        // left behind.
        base.Update();
        UpdateCombatMode();
    }

    protected virtual void InitializeStartingState() => SwitchTo(startingState);

    protected virtual void OnDamageReceived(float damageValue)
    {
        EnsureStarted();
        if (!IsInCombatMode)
        {
            EnableCombatMode();
        }

        // Read only now, because starting or engaging above may have changed the current state.
        CurrentEnemyState?.OnDamaged();
    }

    protected virtual void OnHealthReachedZero()
    {
        if (IsInCombatMode)
        {
            DisableCombatMode();
        }

        // Asking for the current state again is allowed and would exit and re-enter it, so a
        // second report of zero health must stop here.
        if (!CurrentStateEquals<EnemyDeadState>())
        {
            SwitchState<EnemyDeadState>();
        }
    }

    protected virtual void OnStunStarted(float duration)
    {
        EnsureStarted();
        if (GetState<EnemyStunnedState>() is not { } stunned)
        {
            return;
        }

        // Set before the switch, so that the state starts with this duration. An enemy already
        // stunned gets the new duration without being restarted.
        stunned.OverrideStunDuration(duration);
        if (CurrentState != stunned)
        {
            SwitchState<EnemyStunnedState>();
        }
    }

    // A blow may land on a unit between its placing and its first frame.
    private void EnsureStarted()
    {
        if (CurrentState is not null)
        {
            return;
        }

        // Awake may have run before there was a player, so the target is looked for once more.
        CurrentTarget ??= PlayerController.Instance;
        InitializeStartingState();
        // Engaging comes after the first state is entered, so that this state receives the combat
        // notice.
        if (startAsEngaged)
        {
            EnableCombatMode();
        }
    }
}
