namespace Quorvel.Gameplay;

/// <summary>
/// Base of every timed thing a unit does with its body. An action is locked while one of its locking actions runs, and
/// may make the actions of its interrupt list yield when it starts.
/// </summary>
public abstract class AttackActionBase : BaseObject
{
    [Authored] internal AttackActionBase[] lockingActions = [];
    [Authored] internal List<AttackActionBase> actionToInterrupt = [];
    [Authored] internal Animator animator = null!;
    [Authored] internal HealthSystem healthSystemRef = null!;

    private readonly ActionLocks _locks = new();

    public event Action<AttackActionBase>? ActionStarted;
    public event Action<AttackActionBase>? ActionCanceled;
    public event Action<AttackActionBase>? ActionFinished;

    public bool IsActionActive { get; private set; }
    public bool IsLocked => _locks.IsLocked;
    public bool IsDead => healthSystemRef.CurrentHealth <= 0;
    public DamageableObject? CurrentTarget { get => field.OrNone(); protected set; }

    protected virtual string AttackLayerName => "Base Layer";
    protected virtual string DefaultAnimStateName => "Idle_default";
    protected int DefaultStateId { get; private set; }
    protected int AnimLayerIDAttack { get; private set; }

    public void SetTarget(DamageableObject? target) => CurrentTarget = target;

    /// <returns>Whether the action is not running now.</returns>
    public virtual bool TryInterruptAction() => true;

    public virtual void ForceInterruptAction()
    {
    }

    /// <summary>Whether <see cref="TryInterruptAction"/> would succeed now.</summary>
    public virtual bool CanBeInterrupted() => true;

    /// <summary>
    /// Whether the action may start now. Only the actions that are asked (the abilities) answer; the player's own actions are
    /// started by input and never asked, so a call to one of them is a fault of the caller.
    /// </summary>
    public virtual bool CanUse() => throw new NotSupportedException($"{GetType().Name} does not say when it can be used.");

    public bool CanInterruptOtherAction() => actionToInterrupt.TrueForAll(static action => action.CanBeInterrupted());

    /// <summary>Interrupts all the actions of the interrupt list or, if one would refuse, none.</summary>
    public bool TryInterruptOtherActions()
    {
        if (!CanInterruptOtherAction())
        {
            return false;
        }

        foreach (var action in actionToInterrupt)
        {
            if (!action.TryInterruptAction())
            {
                Log.Error(
                    $"Looks like action ({action.GetType().Name}) returns true from method (CanBeInterrupted), " +
                    "but returns false from method (TryInterruptAction). This generate bugs, fix it");
            }
        }

        return true;
    }

    /// <summary>Withdraws the trigger, and leaves the state if it plays or is being entered by the named transition.</summary>
    protected virtual void TryInterruptAnimation(string transitionName, int stateHash, int triggerHash)
    {
        animator.ResetTrigger(triggerHash);
        if (animator.CurrentState(AnimLayerIDAttack).NameHash == stateHash
            || animator.CurrentTransition(AnimLayerIDAttack).IsUserName(transitionName))
        {
            animator.Play(DefaultStateId, AnimLayerIDAttack);
        }
    }

    protected virtual void OnActionStarted()
    {
        IsActionActive = true;
        ActionStarted?.Invoke(this);
    }

    protected virtual void OnActionCanceled()
    {
        IsActionActive = false;
        ActionCanceled?.Invoke(this);
    }

    protected virtual void OnActionFinished()
    {
        IsActionActive = false;
        ActionFinished?.Invoke(this);
    }

    protected virtual void OnAwake()
    {
        animator ??= ThisAnimator!;
        healthSystemRef ??= GetComponentInParent<HealthSystem>()!;
        _locks.Watch(lockingActions);
        DefaultStateId = Animator.Hash(DefaultAnimStateName);
        AnimLayerIDAttack = animator.LayerIndex(AttackLayerName);
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnableCall()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnDisableCall()
    {
    }

    protected virtual void OnDestroyCall() => _locks.Unwatch(lockingActions);

    protected sealed override void Awake() => OnAwake();

    protected sealed override void Start() => OnStart();

    protected sealed override void OnEnable() => OnEnableCall();

    protected sealed override void Update() => OnUpdate();

    protected sealed override void FixedUpdate() => OnFixedUpdate();

    protected sealed override void OnDisable() => OnDisableCall();

    protected sealed override void OnDestroy() => OnDestroyCall();

    /// <summary>A named group of animator states.</summary>
    public sealed class AnimStateData
    {
        [Authored] internal string note = "";
        [Authored] internal string[] statesNames = [];

        public int[] StatesNameHashes { get; private set; } = [];

        public void Initialize() => StatesNameHashes = Array.ConvertAll(statesNames, Animator.Hash);

        public bool Contains(int hash)
        {
            if (StatesNameHashes.Length == 0)
            {
                Log.Error($"{nameof(AnimStateData)}'s state's are null, or empty. Returning false");
            }

            return Array.IndexOf(StatesNameHashes, hash) >= 0;
        }
    }
}
