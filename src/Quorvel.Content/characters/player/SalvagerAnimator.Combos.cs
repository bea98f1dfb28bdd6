namespace Quorvel.Content;

public sealed partial class SalvagerAnimator
{
    private const string Dashing = "DashAttack";

    // A player who keeps a direction held would otherwise lose the combo to any press that comes a moment after the beat.
    private const float LatePressSeconds = 0.12f;

    private void AddCombos()
    {
        var dash = _layer.State("Dash", _clips.Dash);
        var states = _moves.Swings.ToDictionary(swing => swing, AddSwing);
        AnimatorTransition Into(Swing swing, AnimatorState from) =>
            from.To(states[swing]).If("ComboSet", swing.Set).Eased(EasingInto(swing));

        var openers = _moves.Swings.Where(swing => swing.Step == ComboBookmark.FirstStep).ToList();
        foreach (var (state, from) in _free)
        {
            state.To(dash).After(from).If(Dashing).Eased(0.08f);
            openers.ForEach(opener => Into(opener, state).After(from).On("Attack"));
        }

        foreach (var (swing, state) in states)
        {
            Into(swing, dash).If(Dashing, false).If(ComboBookmark.Parameter, swing.Step);
            state.To(dash).After(swing.ChainTime).If(Dashing).Eased(0.08f);
            foreach (var next in swing.IsFinisher ? openers : _moves.Swings.Where(other => other.Step == swing.Step + 1))
            {
                Into(next, state).After(swing.ChainTime).On("Attack");
            }

            ReturnsToIdle(state, swing.ChainTime + (swing.IsFinisher ? 0 : LatePressSeconds / swing.Seconds));
        }
    }

    // The easing is the first half of the wind-up, and has to be over well before the strike.
    private static float EasingInto(Swing swing) => MathF.Min(0.2f, swing.Seconds * swing.StrikeTime * 0.7f);

    private AnimatorState AddSwing(Swing swing)
    {
        var nextStep = swing.IsFinisher ? ComboBookmark.FirstStep : swing.Step + 1;
        return _layer.State(swing.StateName, swing.Stroke.ToClip(swing, _moves)).Tagged("Attack").SpeedBy("AttackSpeed")
            .With(new ComboBookmark(swing.Step, nextStep, swing.ChainTime));
    }
}
