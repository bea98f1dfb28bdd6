namespace Quorvel.Engine;

/// <summary>
/// Code that a state carries. Each animator works on a shallow copy of its own, so fields may hold the state of a visit.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>When the state begins to play, which is at the start of a fade into it.</summary>
    public virtual void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
    }

    /// <summary>Every later frame in which it plays.</summary>
    public virtual void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
    }

    public virtual void OnStateExit(Animator animator, StateInfo state, int layer)
    {
    }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
