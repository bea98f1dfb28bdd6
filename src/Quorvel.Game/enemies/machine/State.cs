namespace Quorvel.AI;

/// <summary>One behaviour of a state machine. While it is current, it makes a decision on every brain tick.</summary>
public abstract class State : Component
{
    [Authored] internal StateInterruptionType interruptionType = StateInterruptionType.FreeInterruption;
    [Authored] internal List<State> interruptionStates = [];
    [Authored] protected internal float BrainTickTime = 0.5f;
    [Authored] protected internal float DelayBrainExecution;

    private Action<Type>? _onSwitchState;
    private IEnumerator? _brainRoutine;

    public bool IsActive { get; protected set; }

    public StateInterruptionType InterruptionType => interruptionType;

    public IReadOnlyList<State> InterruptionStates => interruptionStates;

    public virtual void Initialize(BaseStateMachine owner, Action<Type> switchStateCallback) => _onSwitchState = switchStateCallback;

    /// <summary>Without a delay the first brain tick runs inside this call, and may already switch the state away.</summary>
    public virtual void StartState(BaseStateMachine owner)
    {
        IsActive = true;
        StartBrain();
    }

    public virtual void UpdateState()
    {
    }

    public virtual void ExitState()
    {
        IsActive = false;
        PauseBrain();
        _brainRoutine = null;
    }

    /// <summary>The state's own switch, which no interruption rule can refuse.</summary>
    protected virtual void SwitchState<T>() where T : State => _onSwitchState?.Invoke(typeof(T));

    protected virtual void BrainLogicTick()
    {
    }

    protected void StartBrain() => StartRoutine(_brainRoutine ??= BrainTickLoop());

    /// <summary>Stops the ticks but keeps their place, so that the next start skips the opening delay.</summary>
    protected void PauseBrain() => StopRoutine(_brainRoutine);

    protected override void OnDestroy()
    {
        if (IsActive)
        {
            ExitState();
        }
    }

    private IEnumerator BrainTickLoop()
    {
        if (!Scalar.Approximately(DelayBrainExecution, 0))
        {
            yield return Wait.Seconds(DelayBrainExecution);
        }

        var interval = Wait.Seconds(BrainTickTime);
        while (IsActive)
        {
            BrainLogicTick();
            yield return interval;
        }
    }
}
