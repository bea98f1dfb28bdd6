/*
 * Collects the actions now running, by way of their start, finish and cancel events, and reports
 * locked while that list is not empty.
 */
namespace Quorvel.Gameplay;

/// <summary>A lock that holds while any of the watched actions is between its start and its finish or cancel.</summary>
public sealed class ActionLocks
{
    private readonly List<AttackActionBase> _running = [];

    public bool IsLocked => _running.Count > 0;

    public void Watch(AttackActionBase[] actions)
    {
        foreach (var action in actions)
        {
            action.ActionStarted += OnLockingAction;
            action.ActionFinished += OnUnlockedAction;
            action.ActionCanceled += OnUnlockedAction;
        }
    }

    public void Unwatch(AttackActionBase[] actions)
    {
        foreach (var action in actions)
        {
            action.ActionStarted -= OnLockingAction;
            action.ActionFinished -= OnUnlockedAction;
            action.ActionCanceled -= OnUnlockedAction;
        }
    }

    private void OnLockingAction(AttackActionBase caller)
    {
        // A repeated start of a running action adds nothing, so a single finish or cancel frees
        // it.
        if (!_running.Contains(caller))
        {
            _running.Add(caller);
        }
    }

    /// <summary>
    /// An end without a recorded start removes nothing and leaves the lock to the others.
    /// </summary>
    private void OnUnlockedAction(AttackActionBase caller) => _running.Remove(caller);
}
