namespace Quorvel.Content;

/// <summary>
/// Notes which swing a dash out of this state should end in. A blow often pushes its victim out of reach; without this, the dash
/// after it would begin the combo anew and the finisher would never come.
/// </summary>
/// <param name="step">For a dash that cuts in as the state begins.</param>
/// <param name="nextStep">
/// For one that follows from <paramref name="chainTime"/> on. Any other is at a new target and starts over.
/// </param>
public sealed class ComboBookmark(int step, int nextStep, float chainTime) : StateBehaviour
{
    public const string Parameter = "ComboStep";
    public const int FirstStep = 1;

    private static readonly int ParameterId = Animator.Hash(Parameter);

    public override void OnStateEnter(Animator animator, StateInfo state, int layer) => animator.SetInteger(ParameterId, step);

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if (!animator.IsInTransition(layer))
        {
            animator.SetInteger(ParameterId, state.NormalizedTime >= chainTime ? nextStep : FirstStep);
        }
    }
}
