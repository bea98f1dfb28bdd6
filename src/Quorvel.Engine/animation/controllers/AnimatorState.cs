namespace Quorvel.Engine;

/// <summary>
/// A node of a layer: what it plays, how fast, and the ways out of it, which are tried in the order they were added.
/// </summary>
public sealed class AnimatorState
{
    internal AnimatorState(AnimatorLayer layer, string name, Motion? motion)
    {
        Layer = layer;
        Name = name;
        NameHash = Animator.Hash(name);
        Motion = motion;
        Clips = motion?.Clips ?? [];
    }

    public AnimatorLayer Layer { get; }

    public string Name { get; }

    public int NameHash { get; }

    public Motion? Motion { get; }

    internal AnimationClip[] Clips { get; }

    internal int TagHash { get; private set; }

    internal float Speed { get; private set; } = 1;

    internal int SpeedParameter { get; private set; } = -1;

    internal float PassShare { get; private set; } = 1;

    internal bool IsSheltered { get; private set; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <param name="fade">Seconds during which both states play and this one still counts as current.</param>
    public AnimatorTransition To(AnimatorState target, float fade = 0)
    {
        Transitions.Add(new AnimatorTransition(Name, target, fade));
        return Transitions[^1];
    }

    /// <summary>Goes on to <paramref name="next"/> when it has played through.</summary>
    public AnimatorState Then(AnimatorState next, float fade = 0)
    {
        To(next, fade).After(1);
        return this;
    }

    public AnimatorState Tagged(string tag)
    {
        TagHash = Animator.Hash(tag);
        return this;
    }

    public AnimatorState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Multiplies its speed by a float parameter, which starts at 1 unless it was declared before.</summary>
    public AnimatorState SpeedBy(string parameter)
    {
        SpeedParameter = Layer.Controller.Declare(new AnimatorParameter(parameter, ParameterKind.Float, 1));
        return this;
    }

    /// <summary>Reports normalized time 1 after only this share of its motion; the rest plays while the time grows on.</summary>
    public AnimatorState PassEndsAt(float share)
    {
        PassShare = share;
        return this;
    }

    /// <summary>Exempts it from the layer's any-state transitions: a corpse stays down.</summary>
    public AnimatorState Sheltered()
    {
        IsSheltered = true;
        return this;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }
}
