namespace Quorvel.Engine;

/// <summary>
/// Animates what is not a bone (an alpha, a rectangle, a glow): hands a function the state's progress, 0 to 1, every frame.
/// </summary>
public sealed class StateDriver(Action<Animator, float> drive) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state, int layer) => OnStateUpdate(animator, state, layer);

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer) =>
        drive(animator, state.Loops ? state.NormalizedTime % 1 : MathF.Min(state.NormalizedTime, 1));
}
