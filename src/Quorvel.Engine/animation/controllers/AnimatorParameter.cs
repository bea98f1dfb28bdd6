namespace Quorvel.Engine;

public enum ParameterKind
{
    Float,
    Integer,
    Bool,

    /// <summary>Stays set until a transition uses it or it is reset.</summary>
    Trigger,
}

/// <summary>A named value through which the rules steer a controller.</summary>
/// <param name="Smoothing">Seconds by which blends lag behind the value, for one that the rules set in jumps.</param>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0, float Smoothing = 0)
{
    public int NameHash { get; } = Animator.Hash(Name);
}
