namespace Quorvel.AI;

/// <summary>Keeps one of the <see cref="State"/> components of its object current, and finds them by their type.</summary>
public class BaseStateMachine : Component, IStateMachine
{
    [Authored] internal State[] states = [];

    private readonly Dictionary<Type, State> _statesDict = [];

    public virtual State? CurrentState { get; protected set; }

    public virtual DamageableObject? CurrentTarget { get; set; }

    /// <summary>Knows only the types that have been looked up before, and the states' own.</summary>
    public virtual bool CurrentStateEquals<T>() where T : State =>
        _statesDict.TryGetValue(typeof(T), out var state) && state == CurrentState;

    public virtual void GetStatesComponents() => states = [.. GetComponents<State>()];

    /// <summary>The switch asked for from outside, which the current state may refuse.</summary>
    public virtual void SwitchState<T>() where T : State => SwitchState(typeof(T));

    public virtual void SwitchState(Type type)
    {
        if (RequireState(type) is { } next && CurrentStateCanBeInterrupted(next))
        {
            SwitchTo(next);
        }
    }

    /// <summary>Asking for a base type gives the state derived from it. A missing state is an error.</summary>
    public virtual T? GetState<T>() where T : State => RequireState(typeof(T)) as T;

    protected override void Awake()
    {
        if (states.Length == 0)
        {
            GetStatesComponents();
        }

        Action<Type> callback = SwitchStateCallback;
        foreach (var state in states)
        {
            state.Initialize(this, callback);
            _statesDict[state.GetType()] = state;
        }
    }

    protected override void Update() => UpdateStateMachine();

    protected virtual void UpdateStateMachine() => CurrentState?.UpdateState();

    protected virtual void SwitchStateCallback(Type type)
    {
        if (RequireState(type) is { } next)
        {
            SwitchTo(next);
        }
    }

    protected void SwitchTo(State next)
    {
        CurrentState?.ExitState();
        CurrentState = next;
        next.StartState(this);
    }

    protected State? FindState(Type type)
    {
        if (_statesDict.TryGetValue(type, out var known))
        {
            return known;
        }

        foreach (var state in states)
        {
            if (type.IsInstanceOfType(state))
            {
                return _statesDict[type] = state;
            }
        }

        return null;
    }

    private State? RequireState(Type type)
    {
        var state = FindState(type);
        if (state is null)
        {
            Logger.Error($"State machine of {SceneObject.Name} have missing state of type \" {type}.");
        }

        return state;
    }

    private bool CurrentStateCanBeInterrupted(State next) =>
        CurrentState is null || CurrentState == next || CurrentState.InterruptionType switch
        {
            StateInterruptionType.NoInterruption => false,
            StateInterruptionType.SpecifyInterruptionStates => CurrentState.InterruptionStates.Contains(next),
            _ => true,
        };
}
