namespace Quorvel.Engine;

/// <summary>Drops triggers as its state begins, so that one set while it could not be used does not fire late.</summary>
public sealed class TriggerReset(params string[] triggers) : StateBehaviour
{
    private readonly int[] _triggers = Array.ConvertAll(triggers, Animator.Hash);

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        foreach (var trigger in _triggers)
        {
            animator.ResetTrigger(trigger);
        }
    }
}
