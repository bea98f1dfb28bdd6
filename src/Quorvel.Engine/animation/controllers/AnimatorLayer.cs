namespace Quorvel.Engine;

/// <summary>One state machine of a controller. It starts in its first state.</summary>
public sealed class AnimatorLayer
{
    internal AnimatorLayer(AnimatorController controller, string name, float weight, bool additive, bool[]? mask)
    {
        Controller = controller;
        Name = name;
        Weight = weight;
        IsAdditive = additive;
        Mask = mask;
    }

    public AnimatorController Controller { get; }

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => StateList;

    internal float Weight { get; }

    internal bool IsAdditive { get; }

    internal bool[]? Mask { get; }

    internal List<AnimatorState> StateList { get; } = [];

    internal List<AnimatorTransition> FromAnyState { get; } = [];

    public AnimatorState this[string state] =>
        Find(Animator.Hash(state)) ?? throw new KeyNotFoundException($"Layer \"{Name}\" has no state \"{state}\".");

    /// <param name="motion">None lets the layers below show through.</param>
    public AnimatorState State(string name, Motion? motion = null)
    {
        if (Find(Animator.Hash(name)) is not null || motion?.Clips.Length > Motion.MaxClips)
        {
            throw new ArgumentException($"State \"{name}\" is on layer \"{Name}\" already, or mixes too many clips.");
        }

        foreach (var parameter in motion?.Parameters ?? [])
        {
            Controller.Declare(new AnimatorParameter(parameter, ParameterKind.Float));
        }

        StateList.Add(new AnimatorState(this, name, motion));
        return StateList[^1];
    }

    /// <summary>
    /// A way into <paramref name="target"/> from any other state, tried before that state's own and even during a fade.
    /// </summary>
    public AnimatorTransition AnyTo(AnimatorState target, float fade = 0)
    {
        FromAnyState.Add(new AnimatorTransition("Any State", target, fade));
        return FromAnyState[^1];
    }

    /// <summary>
    /// A state that a trigger plays once, from anywhere and also anew, before it returns to <paramref name="then"/>.
    /// </summary>
    public AnimatorState OneShot(string name, Motion motion, AnimatorState then, string? trigger = null)
    {
        var state = State(name, motion).Then(then);
        AnyTo(state).On(trigger ?? name).AlsoFromItself();
        return state;
    }

    internal AnimatorState? Find(int nameHash)
    {
        foreach (var state in StateList)
        {
            if (state.NameHash == nameHash)
            {
                return state;
            }
        }

        return null;
    }

    internal bool Knows(int nameHash) =>
        Animator.Hash(Name) == nameHash
        || StateList.Exists(state => state.NameHash == nameHash || state.TagHash == nameHash)
        || StateList.SelectMany(state => state.Transitions).Concat(FromAnyState)
            .Any(transition => transition.NameHash == nameHash || transition.UserNameHash == nameHash);
}
