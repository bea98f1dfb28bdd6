namespace Quorvel.Engine;

/// <summary>A way into a state, taken as soon as all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    private readonly List<Condition> _conditions = [];
    private float _exitTime;

    internal AnimatorTransition(string source, AnimatorState target, float fade)
    {
        Target = target;
        Fade = fade;
        NameHash = Animator.Hash($"{source} -> {target.Name}");
    }

    private enum Test
    {
        Triggered,
        Equal,
        NotEqual,
        Above,
        Below,
    }

    internal AnimatorState Target { get; }

    internal float Fade { get; }

    internal int NameHash { get; private set; }

    internal int UserNameHash { get; private set; }

    internal bool Restarts { get; private set; }

    internal float? Easing { get; private set; }

    /// <summary>Needs the trigger, and uses it up.</summary>
    public AnimatorTransition On(string trigger) => Needing(trigger, ParameterKind.Trigger, Test.Triggered, 1);

    public AnimatorTransition If(string flag, bool value = true) => Needing(flag, ParameterKind.Bool, Test.Equal, value ? 1 : 0);

    public AnimatorTransition If(string integer, int value) => Needing(integer, ParameterKind.Integer, Test.Equal, value);

    public AnimatorTransition Unless(string integer, int value) => Needing(integer, ParameterKind.Integer, Test.NotEqual, value);

    public AnimatorTransition Above(string number, float value) => Needing(number, ParameterKind.Float, Test.Above, value);

    public AnimatorTransition Below(string number, float value) => Needing(number, ParameterKind.Float, Test.Below, value);

    /// <summary>Waits until the source has reached this normalized time, and stays open from then on.</summary>
    public AnimatorTransition After(float normalizedTime)
    {
        _exitTime = normalizedTime;
        return this;
    }

    /// <summary>Replaces the name "Source -> Target".</summary>
    public AnimatorTransition Named(string name)
    {
        NameHash = UserNameHash = Animator.Hash(name);
        return this;
    }

    /// <summary>Lets an any-state transition begin its own target anew.</summary>
    public AnimatorTransition AlsoFromItself()
    {
        Restarts = true;
        return this;
    }

    /// <summary>Replaces the controller's <see cref="AnimatorController.CutEasing"/> for this cut.</summary>
    public AnimatorTransition Eased(float seconds)
    {
        Easing = seconds;
        return this;
    }

    /// <summary>Whether it opens now. If so, its triggers are used up.</summary>
    internal bool TryOpen(ParameterValues values, float sourceTime)
    {
        if (sourceTime < _exitTime)
        {
            return false;
        }

        foreach (var condition in _conditions)
        {
            if (!condition.HoldsFor(values[condition.Parameter]))
            {
                return false;
            }
        }

        foreach (var condition in _conditions)
        {
            if (condition.Test == Test.Triggered)
            {
                values[condition.Parameter] = 0;
            }
        }

        return true;
    }

    private AnimatorTransition Needing(string name, ParameterKind kind, Test test, float value)
    {
        _conditions.Add(new Condition(Target.Layer.Controller.Declare(new AnimatorParameter(name, kind)), test, value));
        return this;
    }

    private readonly record struct Condition(int Parameter, Test Test, float Value)
    {
        public bool HoldsFor(float actual) => Test switch
        {
            Test.Above => actual > Value,
            Test.Below => actual < Value,
            Test.NotEqual => actual != Value,
            _ => actual == Value,
        };
    }
}
