/*
 * Two playheads carry the layer: _current is the settled state, and _next is the fade's target, in
 * use only while _fadeSeconds is above 0. Advance moves them on, blends their root motion and
 * notifies their behaviours, then either ends the fade or looks for an open transition. Changes of
 * state begin in GoTo, which restarts _current for a cut or _next for a fade; FinishFade later
 * swaps the two.
 */
namespace Quorvel.Engine;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed partial class LayerPlayer
{
    private readonly Animator _animator;
    private readonly ParameterValues _values;
    private readonly int _index;
    private Playhead _current = new();
    private Playhead _next = new();
    private AnimatorTransition? _transition;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _entered;

    public LayerPlayer(Animator animator, AnimatorLayer layer, int index, ParameterValues values)
    {
        _animator = animator;
        _values = values;
        _index = index;
        Layer = layer;
        Weight = layer.Weight;
        // A layer without states gets an empty one, so _current has a state from the start. Its
        // enter notice waits for the first Advance or GoTo, because the animator has not stored
        // its layers yet while this runs.
        _current.Begin(layer.StateList.FirstOrDefault() ?? new AnimatorState(layer, "", null), 0, values);
    }

    private enum Notice
    {
        Enter,
        Update,
        Exit,
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    public bool IsFading => _fadeSeconds > 0;

    public StateInfo Current => _current.Info;

    public StateInfo Next => IsFading ? _next.Info : default;

    public TransitionInfo Transition =>
        IsFading ? new TransitionInfo(_transition?.NameHash ?? 0, _transition?.UserNameHash ?? 0, NextShare) : default;

    /// <summary>
    /// With 0.05 of 0.2 seconds elapsed this is 0.25; the test also avoids dividing by zero after a
    /// cut.
    /// </summary>
    private float NextShare => IsFading ? _fadeElapsed / _fadeSeconds : 0;

    /// <summary>Plays on, takes at most one transition so that the rules see every state, and gives the root motion.</summary>
    public Vector3 Advance(float seconds)
    {
        // Read before entering, so a state entered by this call gets its first update on the next
        // one.
        var isFirstFrame = !_entered;
        EnterFirstState();
        var travel = _current.Advance(seconds, _values);
        if (IsFading)
        {
            _fadeElapsed = MathF.Min(_fadeElapsed + seconds, _fadeSeconds);
            travel = Vector3.Lerp(travel, _next.Advance(seconds, _values), NextShare);
            Notify(_next, Notice.Update);
        }

        if (!isFirstFrame)
        {
            Notify(_current, Notice.Update);
        }

        if (IsFading && _fadeElapsed >= _fadeSeconds)
        {
            FinishFade();
        }
        else
        {
            TakeOpenTransition();
        }

        return travel;
    }

    public void GoTo(AnimatorState target, float fade, float time, AnimatorTransition? transition = null)
    {
        EnterFirstState();
        // A cut, or a fade that replaces a running one, drops a state from the pose at once, so
        // easing is requested.
        if (IsFading || fade <= 0)
        {
            _animator.EaseCut(transition?.Easing);
        }

        // An interrupted target exits, but _current stays as the source of the new fade; only a
        // cut makes it exit too.
        if (IsFading)
        {
            _fadeSeconds = 0;
            Notify(_next, Notice.Exit);
        }

        if (fade <= 0)
        {
            Notify(_current, Notice.Exit);
        }

        _transition = transition;
        _fadeSeconds = fade;
        _fadeElapsed = 0;
        var playhead = IsFading ? _next : _current;
        playhead.Begin(target, time, _values);
        Notify(playhead, Notice.Enter);
    }

    private void TakeOpenTransition()
    {
        // During a fade the any-state rules judge the target and can interrupt it; its own
        // transitions wait until the fade is over.
        var heading = IsFading ? _next : _current;
        if (!heading.State.IsSheltered)
        {
            foreach (var transition in Layer.FromAnyState)
            {
                if ((transition.Restarts || transition.Target != heading.State) && transition.TryOpen(_values, heading.Time))
                {
                    GoTo(transition.Target, transition.Fade, 0, transition);
                    return;
                }
            }
        }

        if (IsFading)
        {
            return;
        }

        foreach (var transition in _current.State.Transitions)
        {
            if (transition.TryOpen(_values, _current.Time))
            {
                GoTo(transition.Target, transition.Fade, 0, transition);
                return;
            }
        }
    }

    private void FinishFade()
    {
        _fadeSeconds = 0;
        (_current, _next) = (_next, _current);
        // After the swap _next holds the old state. The new one had its enter notice when the fade
        // began.
        Notify(_next, Notice.Exit);
    }

    private void EnterFirstState()
    {
        if (!_entered)
        {
            _entered = true;
            Notify(_current, Notice.Enter);
        }
    }

    private void Notify(Playhead playhead, Notice notice)
    {
        foreach (var shared in playhead.State.Behaviours)
        {
            // The shared behaviour serves as key and template; calls go to this animator's own
            // copy.
            var behaviour = _animator.OwnCopyOf(shared);
            switch (notice)
            {
                case Notice.Enter:
                    behaviour.OnStateEnter(_animator, playhead.Info, _index);
                    break;
                case Notice.Update:
                    behaviour.OnStateUpdate(_animator, playhead.Info, _index);
                    break;
                default:
                    behaviour.OnStateExit(_animator, playhead.Info, _index);
                    break;
            }
        }
    }
}
